uniform sampler2D picture;
uniform ivec2 lastPixel;
out vec4 result;

float contrast(vec3 a, vec3 b, vec3 c)
{
    vec3 steps = abs(a - b) + abs(c - b);
    return steps.r + steps.g + steps.b;
}

void main()
{
    // Plain fetches only: in software a filtered one costs as much as four.
    ivec2 here = ivec2(gl_FragCoord.xy);
    ivec2 before = max(here - 1, 0);
    ivec2 after = min(here + 1, lastPixel);
    vec3 middle = texelFetch(picture, here, 0).rgb;
    vec3 left = texelFetch(picture, ivec2(before.x, here.y), 0).rgb;
    vec3 right = texelFetch(picture, ivec2(after.x, here.y), 0).rgb;
    vec3 below = texelFetch(picture, ivec2(here.x, before.y), 0).rgb;
    vec3 above = texelFetch(picture, ivec2(here.x, after.y), 0).rgb;

    // Finds which way an edge runs through the pixel, and averages along it, never across.
    vec2 change = vec2(contrast(left, middle, right), contrast(below, middle, above));
    change *= change;
    vec2 along = change.yx / (change.x + change.y + 0.004);
    along *= 0.3;
    result = vec4(middle + (left + right - 2.0 * middle) * along.x + (below + above - 2.0 * middle) * along.y, 1.0);
}
