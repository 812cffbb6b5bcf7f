uniform sampler2D picture;
uniform vec2 pixel;
in vec2 place;
out vec4 result;

float lightness(float x, float y)
{
    vec4 color = texelFetch(picture, ivec2(clamp(place + vec2(x, y) * pixel, pixel * 0.5, 1.0 - pixel * 0.5) / pixel), 0);
    return color.r + color.g;
}

void main()
{
    // Finds which way an edge runs through the pixel, and averages along it, never across.
    float rising = lightness(1.0, 1.0) - lightness(-1.0, -1.0);
    float falling = lightness(-1.0, 1.0) - lightness(1.0, -1.0);
    vec2 along = vec2(rising + falling, falling - rising);
    vec2 reach = along * inversesqrt(dot(along, along) + 0.004) * 0.8 * pixel;
    result = (textureLod(picture, place + reach, 0.0) + textureLod(picture, place - reach, 0.0)) * 0.5;
}
