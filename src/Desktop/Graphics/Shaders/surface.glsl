// What is the same for everything in one draw. Mirrors SurfaceValues.
uniform vec4 surface[SURFACE_ROWS];

#define TONE mat3(surface[0].xyz, surface[1].xyz, surface[2].xyz)
#define OPACITY surface[0].w
#define COVERAGE surface[1].w
#define LINE_WEIGHT surface[2].w
#define FLASH surface[3]
#define UV_MAP surface[4]
#define UNLIT surface[5].x
#define RIM surface[5].z
#define FOGGED surface[5].w
#define GREY surface[6].x
#define SOLID surface[6].y
