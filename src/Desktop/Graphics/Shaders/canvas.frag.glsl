// Writes premultiplied colour. FIELD_SPAN is how much of a texture coordinate a glyph's field takes to run from 0 to 1.
// A page of the atlas may be narrower than the page that its coordinates count in: widthShare says by how much.
uniform sampler2D picture;
uniform float widthShare;
in vec2 vUv;
flat in vec4 vColor;
flat in vec4 vShading; // grayscale, brightness, flat, edge
out vec4 result;

void main()
{
#ifdef PLAIN
    result = vec4(vColor.rgb, 1.0) * vColor.a;
#else
    vec4 texel = texture(picture, vec2(vUv.x / widthShare, vUv.y));
    vec4 slope = vec4(dFdx(vUv), dFdy(vUv));
    float sharpness = FIELD_SPAN * inversesqrt(0.5 * dot(slope, slope) + 1e-12);
    float alpha = vShading.w == 0.0 ? texel.a : clamp((texel.a - vShading.w) * sharpness + 0.5, 0.0, 1.0);

    vec3 rgb = mix(texel.rgb, vec3(alpha), vShading.z) * vColor.rgb;
    float grey = min(dot(rgb, vec3(0.299, 0.587, 0.114)) * vShading.y, alpha);
    result = vec4(mix(rgb, vec3(grey), vShading.x), alpha) * vColor.a;
#endif

#ifdef SOLID_ONLY
    if (result.a < 0.6) discard;
#endif
}
