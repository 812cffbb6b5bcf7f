#if defined(DEPTH)

void main() { }

#elif defined(OUTLINE)

in vec3 lineColor;
out vec4 result;

void main() { result = vec4(lineColor, 1.0); }

#elif defined(BACKDROP)

in vec3 vLight;
in vec3 vFog;
in vec2 vUv;
uniform sampler2D picture;
out vec4 result;

void main() { result = vec4(texture(picture, vUv).rgb * vLight + vFog, 1.0); }

#else

in vec4 vColor;
in vec4 vNormal;
in vec4 vFromEye;
in vec3 vShadow;
in vec4 vFog;
out vec4 result;

#ifdef TEXTURED
in vec2 vUv;
uniform sampler2D picture;
#endif

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;

float sunlit()
{
#ifdef SOFTWARE
    float lit = texture(shadowMap, vShadow);
#else
    vec3 reach = vec3(0.9, 0.4, 0.0) / float(textureSize(shadowMap, 0).x);
    vec3 across = vec3(-reach.y, reach.x, 0.0);
    float lit = (texture(shadowMap, vShadow + reach) + texture(shadowMap, vShadow - reach)
        + texture(shadowMap, vShadow + across) + texture(shadowMap, vShadow - across)) * 0.25;
#endif
    // Shadows fade out towards the map's edge instead of being cut off.
    vec3 edge = abs(vShadow - 0.5);
    return max(lit, clamp((max(edge.x, max(edge.y, edge.z)) - 0.42) * 14.0, 0.0, 1.0));
}
#endif

void main()
{
    // Colours are premultiplied by their alpha throughout.
#ifdef TEXTURED
    vec4 base = texture(picture, vUv) * vec4(vColor.rgb, 1.0) * vColor.a;
    base.rgb = TONE * base.rgb;
#else
    vec4 base = vColor;
#endif
    vec3 facing = normalize(vNormal.xyz);
#ifdef TWOSIDED
    facing = gl_FrontFacing ? facing : -facing;
#endif

    float sun = dot(facing, toSun.xyz);
    float lit = smoothstep(-0.02, 0.26, sun);
#ifdef SHADOWED
    lit *= sunlit();
#endif
    // Each of the two tones keeps a slight slope, so that shapes still read as round.
    vec3 light = mix(shade.rgb * (0.98 + 0.08 * facing.y), sunlight.rgb * (0.91 + 0.12 * sun), lit);
    vec3 color = base.rgb * light;

#ifndef MATTE
    vec3 toEye = -normalize(vFromEye.xyz);
    float edge = 1.0 - max(dot(facing, toEye), 0.0);
    float rim = smoothstep(0.52, 0.78, edge) * clamp(0.55 + 0.6 * facing.y, 0.15, 1.0) * RIM;
    color += rimLight.rgb * (base.rgb * 0.2 + 0.15 * base.a) * rim;

    float gloss = vFromEye.w * base.a;
    float spot = smoothstep(0.955, 0.975, dot(facing, normalize(toSun.xyz + toEye * 1.3)));
    vec3 mirrored = mix(mirrorBelow.rgb, mirrorAbove.rgb, facing.y * 0.5 + 0.5);
    color += (mirrored * edge * edge * 0.3 + spot * 0.6 * (1.0 - 0.85 * step(RIM, 0.0))) * gloss;
#endif

    color = mix(color, base.rgb, vNormal.w);
    color = mix(color, FLASH.rgb * base.a, FLASH.a);
    color = color * vFog.a + vFog.rgb * base.a;
    result = vec4(color, max(base.a * COVERAGE, SOLID)) * OPACITY;
}

#endif
