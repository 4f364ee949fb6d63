// The toy-like light that every mesh shader shares. Uniforms whose names begin with an underscore are material
// properties; their initialisers are the defaults, and an unset texture is white.
#include "view.glsl"

in vec3 vLocal;
in vec3 vWorld;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;
in vec3 vShadow;
in float vFog;
out vec4 fragment;

uniform sampler2DShadow uShadowMap;

uniform vec4 _TintColor = vec4(1.0, 1.0, 1.0, 1.0);
uniform vec4 _ShadeColor = vec4(0.74, 0.67, 0.77, 1.0);
uniform vec4 _ShadowColor = vec4(0.78, 0.71, 0.80, 1.0);
uniform float _ShadeMin = -0.35;
uniform float _ShadeMax = 0.72;
uniform vec4 _HighliteColor = vec4(1.0, 0.96, 0.9, 0.12); // the rim light, and its strength
uniform vec4 _SpecularColor = vec4(1.0, 0.98, 0.94, 0.1); // the highlight, and its strength
uniform float _Shininess = 24.0;
uniform float _Metallic = 0.0;
uniform float _Transparency = 1.0; // 1 is solid

vec3 surfaceNormal() { return normalize(gl_FrontFacing ? vNormal : -vNormal); }

vec3 towardsEye() { return normalize(uEye.xyz - vWorld * uEye.w); }

// A mesh that no shadow can reach is drawn without looking one up, which spares a good share of the work of a pixel.
float sunlight()
{
#ifdef SUNLIT
    return 1.0;
#else
    if (uToLight.w * uDraw.y == 0.0)
        return 1.0;
    vec2 texel = 1.0 / vec2(textureSize(uShadowMap, 0));
    float lit = texture(uShadowMap, vShadow + vec3(texel * vec2(1.1, 0.4), 0.0))
        + texture(uShadowMap, vShadow + vec3(texel * vec2(-0.4, 1.1), 0.0))
        + texture(uShadowMap, vShadow + vec3(texel * vec2(-1.1, -0.4), 0.0))
        + texture(uShadowMap, vShadow + vec3(texel * vec2(0.4, -1.1), 0.0));
    vec3 fromMiddle = abs(vShadow - 0.5);
    return mix(lit * 0.25, 1.0, smoothstep(0.46, 0.5, max(fromMiddle.x, max(fromMiddle.y, fromMiddle.z))));
#endif
}

// The premultiplied result of a colour, after opacity and fog.
vec4 finish(vec3 color, float alpha)
{
    alpha = mix(alpha * _Transparency, 1.0, uDraw.z) * uDraw.x;
    return vec4(mix(color, uFog.rgb, vFog) * alpha, alpha);
}

vec4 shade(vec4 albedo, vec3 normal, float gloss, float shininess);

vec4 shade(vec4 albedo, vec3 normal) { return shade(albedo, normal, _SpecularColor.a, _Shininess); }

// With a highlight of its own strength and tightness, as oil gives food.
vec4 shade(vec4 albedo, vec3 normal, float gloss, float shininess)
{
    vec3 eye = towardsEye();
    float facing = smoothstep(_ShadeMin, _ShadeMax, dot(normal, uToLight.xyz));
    float sun = sunlight();

    // Shade deepens a colour instead of greying it, and what faces up catches more of the room's light.
    vec3 deep = albedo.rgb * mix(vec3(1.0), albedo.rgb, 0.22) * (0.98 + 0.09 * normal.y);
    vec3 dark = deep * mix(_ShadeColor.rgb, _ShadowColor.rgb, facing);
    vec3 color = mix(dark, albedo.rgb * uKeyColor.rgb, facing * sun);

    // Metal mirrors a made-up room: a bright band above the horizon and a dim floor.
    float mirrored = reflect(-eye, normal).y;
    color *= mix(1.0, 0.72 + 0.42 * smoothstep(-0.35, 0.25, mirrored) - 0.16 * smoothstep(0.55, 1.0, mirrored), _Metallic);

    float grazing = 1.0 - max(dot(normal, eye), 0.0);
    float rim = grazing * grazing * grazing * _HighliteColor.a;
    float glint = smoothstep(0.1, 0.8, pow(max(dot(normal, normalize(uToLight.xyz + eye)), 0.0), shininess)) * gloss * sun;
    color += _HighliteColor.rgb * rim + _SpecularColor.rgb * glint;
    return finish(min(color, 1.0), min(albedo.a + (rim + glint) * step(0.001, albedo.a), 1.0));
}
