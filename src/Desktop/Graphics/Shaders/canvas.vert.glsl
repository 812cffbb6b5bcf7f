layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 shading;
uniform mat4 worldToClip;
out vec2 vUv;
flat out vec4 vColor;
flat out vec4 vShading;

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    vUv = uv;
    vColor = color;
    vShading = shading;
}
