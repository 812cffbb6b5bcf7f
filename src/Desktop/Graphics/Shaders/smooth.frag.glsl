uniform sampler2D picture;
uniform ivec2 corner;
uniform ivec2 lastPixel;
out vec4 result;

// Laid over other pictures, colours are premultiplied and clear round the models: a silhouette may step in alpha alone.
#ifdef OVER
vec4 at(ivec2 pixel) { return texelFetch(picture, pixel, 0); }
#else
vec4 at(ivec2 pixel) { return vec4(texelFetch(picture, pixel, 0).rgb, 1.0); }
#endif

float contrast(vec4 a, vec4 b, vec4 c)
{
    vec4 steps = abs(a - b) + abs(c - b);
    return steps.r + steps.g + steps.b + steps.a;
}

void main()
{
    // Plain fetches only: in software a filtered one costs as much as four.
    ivec2 here = ivec2(gl_FragCoord.xy) - corner;
    ivec2 before = max(here - 1, 0);
    ivec2 after = min(here + 1, lastPixel);
    vec4 middle = at(here);
    vec4 left = at(ivec2(before.x, here.y));
    vec4 right = at(ivec2(after.x, here.y));
    vec4 below = at(ivec2(here.x, before.y));
    vec4 above = at(ivec2(here.x, after.y));

    // Finds which way an edge runs through the pixel, and averages along it, never across.
    vec2 change = vec2(contrast(left, middle, right), contrast(below, middle, above));
    change *= change;
    vec2 along = change.yx / (change.x + change.y + 0.004);
    along *= 0.3;
    result = middle + (left + right - 2.0 * middle) * along.x + (below + above - 2.0 * middle) * along.y;
}
