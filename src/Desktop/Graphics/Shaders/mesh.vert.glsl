layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normal;     // w: glow
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 skin;       // two bones, and the second one's weight out of 255
layout(location = 5) in vec4 hull;       // the normal shared by all vertices at this place; w: gloss

// Three rows for each bone or, without bones, for each instance.
uniform vec4 places[PLACES];

mat3x4 place(int index)
{
    return mat3x4(places[index * 3], places[index * 3 + 1], places[index * 3 + 2]);
}

// Through the cofactors, so that normals survive squashing and mirroring.
vec3 turn(mat3x4 m, vec3 n)
{
    vec3 x = cross(m[1].xyz, m[2].xyz);
    vec3 turned = vec3(dot(x, n), dot(cross(m[2].xyz, m[0].xyz), n), dot(cross(m[0].xyz, m[1].xyz), n));
    return turned * sign(dot(x, m[0].xyz)) * inversesqrt(dot(turned, turned) + 1e-30);
}

#ifdef PALETTE
uniform sampler2D picture;
#endif

#if defined(OUTLINE)
out vec3 lineColor;
#elif defined(BACKDROP)
out vec3 vLight;
out vec3 vFog;
out vec2 vUv;
#elif !defined(DEPTH)
out vec4 vColor;
out vec4 vNormal;
out vec4 vFromEye;
out vec3 vShadow;
out vec4 vFog;       // what the fog adds; a: what it lets through
#ifdef TEXTURED
out vec2 vUv;
#endif
#endif

void main()
{
#ifdef SKINNED
    float second = skin.z / 255.0;
    mat3x4 toWorld = place(int(skin.x)) * (1.0 - second) + place(int(skin.y)) * second;
#else
    mat3x4 toWorld = place(gl_InstanceID);
#endif
    vec3 world = vec4(position, 1.0) * toWorld;

#if defined(DEPTH)
    gl_Position = worldToShadow * vec4(world, 1.0);
#elif defined(OUTLINE)
    // The back faces, pushed outwards on the screen rather than in the world, so that the line is even.
    // They also step back a little, or the buried side of an eye or a button would show through as a ring.
    vec3 fromEye = world - eye.xyz;
    float range = length(fromEye);
    vec4 clip = worldToClip * vec4(world + fromEye * (lineSize.w * LINE_WEIGHT), 1.0);
    vec4 along = worldToClip * vec4(turn(toWorld, hull.xyz), 0.0);
    vec2 outwards = (along.xy * clip.w - clip.xy * along.w) * vec2(lineSize.x, 1.0);
    float width = LINE_WEIGHT * clamp(lineSize.z / clip.w, lineSize.y * 0.45, lineSize.y);
    clip.xy += outwards * inversesqrt(dot(outwards, outwards) + 1e-30) * vec2(1.0 / lineSize.x, 1.0) * width * clip.w;
    gl_Position = clip;

    const vec3 NAVY = vec3(0.137, 0.125, 0.290);
    lineColor = mix(mix(NAVY, vec3(0.2), GREY), skyColor(fromEye.y / range), fogAmount(range, world.y) * FOGGED);
#elif defined(BACKDROP)
    gl_Position = worldToClip * vec4(world, 1.0);
    float sun = dot(turn(toWorld, normal.xyz), toSun.xyz);
    float range = distance(world, eye.xyz);
    float fog = fogAmount(range, world.y);
    vLight = color.rgb * mix(shade.rgb, sunlight.rgb * (0.91 + 0.12 * sun), smoothstep(-0.02, 0.26, sun)) * (1.0 - fog);
    vFog = skyColor((world.y - eye.y) / range) * fog;
    vUv = uv;
#else
    gl_Position = worldToClip * vec4(world, 1.0);
    vec3 facing = turn(toWorld, normal.xyz);
    vNormal = vec4(facing, max(normal.w, UNLIT));
    vFromEye = vec4(world - eye.xyz, max(hull.w, 0.0));
    float range = length(vFromEye.xyz);
    float fog = fogAmount(range, world.y) * FOGGED;
    vFog = vec4(skyColor(vFromEye.y / range) * fog * COVERAGE, 1.0 - fog);
    vShadow = (worldToShadow * vec4(world + (facing * 2.0 + toSun.xyz * 2.0) * toSun.w, 1.0)).xyz * 0.5 + 0.5;
#if defined(TEXTURED)
    vUv = uv * UV_MAP.xy + UV_MAP.zw;
    vColor = color;
#elif defined(PALETTE)
    // Unfiltered, or a card that sharpens slopes may blend in the neighbouring swatches.
    ivec2 size = textureSize(picture, 0);
    vec4 swatch = texelFetch(picture, clamp(ivec2((uv * UV_MAP.xy + UV_MAP.zw) * size), ivec2(0), size - 1), 0);
    vColor = vec4(TONE * (color.rgb * swatch.rgb), swatch.a) * color.a;
#else
    vColor = vec4(TONE * color.rgb, 1.0) * color.a;
#endif
#endif
}
