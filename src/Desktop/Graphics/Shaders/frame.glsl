// What is the same for everything in one picture. Mirrors FrameUniforms.Block.
layout(std140) uniform Frame
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;
    vec4 toSun;         // w: the width of a shadow texel in the world
    vec4 sunlight;
    vec4 shade;
    vec4 rimLight;
    vec4 zenith;
    vec4 horizon;
    vec4 nadir;
    vec4 fogRange;      // start and 1 / length of the fog, then of the haze
    vec4 mirrorAbove;
    vec4 mirrorBelow;
    vec4 lineSize;      // width / height of the picture, the widest line, the line at a distance of 1, its step back
};

vec3 skyColor(float rise)
{
    // Seen from so high up the horizon lies below eye level. It is rounded, as a crease would show as a bright line.
    rise += 0.12;
    float t = min((sqrt(rise * rise + 0.0064) - 0.08) * 2.4, 1.0);
    return mix(horizon.rgb, rise > 0.0 ? zenith.rgb : nadir.rgb, t * (2.0 - t));
}

float fogAmount(float range, float height)
{
    vec2 clear = 1.0 - clamp(vec2(range - fogRange.x, fogRange.z - height) * fogRange.yw, 0.0, 1.0);
    return 1.0 - clear.x * clear.y;
}
