uniform sampler2D picture;
uniform ivec2 corner;
out vec4 result;

void main()
{
    result = vec4(texelFetch(picture, ivec2(gl_FragCoord.xy) - corner, 0).rgb, 1.0);
}
