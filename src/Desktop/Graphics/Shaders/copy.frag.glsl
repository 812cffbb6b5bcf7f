#if SAMPLES > 0
uniform sampler2DMS picture;
#else
uniform sampler2D picture;
#endif
uniform ivec2 corner;
out vec4 result;

void main()
{
    ivec2 here = ivec2(gl_FragCoord.xy) - corner;
#if SAMPLES > 0
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
        sum += texelFetch(picture, here, i);
    result = sum / float(SAMPLES);
#else
    result = texelFetch(picture, here, 0);
#endif
#if OPAQUE
    result.a = 1.0;
#endif
}
