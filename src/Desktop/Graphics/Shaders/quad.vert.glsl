layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
uniform float fogged;
out vec2 vUv;
out vec4 vColor;

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    vUv = uv;
    // Distance alone fogs a particle: at the haze's top, the haze adds nothing.
    vColor = color * (1.0 - fogAmount(distance(position, eye.xyz), fogRange.z) * fogged);
}
