#include "surface.glsl"

uniform sampler2D _MainTex;
uniform float _GrillPower = 0.0;
uniform float _OverfriedPower = 0.0;
uniform float _Mottling = 1.0;

// Browning warms a food's own colours and lays golden-brown patches on them; it never paints over its pattern, so a
// fried broccoli floret is still green and speckled, and a fried onion ring still a pale ring.
vec3 browned(vec3 raw, float grill, float patches)
{
    // Food takes colour fast in a hot pan and slowly after, so that it already looks cooked when the pan says so.
    float power = 1.0 - (1.0 - grill) * (1.0 - grill);
    float light = dot(raw, vec3(0.3, 0.59, 0.11));
    vec3 warmed = raw * mix(vec3(1.0), vec3(1.0, 0.84, 0.64), 0.85 * power) * (1.0 - 0.1 * power);
    vec3 crust = mix(vec3(0.5, 0.28, 0.12), vec3(0.84, 0.62, 0.34), light) * (0.8 + 0.35 * light);
    return mix(warmed, crust, power * mix(0.2, 0.68, smoothstep(0.35, 0.85, patches)));
}

void main()
{
    vec4 albedo = vColor * _TintColor * texture(_MainTex, vUv);
    float patches = 0.5 + 0.5 * _Mottling * sin(vLocal.x * 5.0 + 2.0 * sin(vLocal.z * 4.0)) * sin(vLocal.y * 6.0 + vLocal.z * 3.0);
    albedo.rgb = browned(albedo.rgb, _GrillPower, patches);

    // Burnt food goes dark, though its lighter parts stay a shade lighter, so its outline and markings still show.
    float light = dot(albedo.rgb, vec3(0.3, 0.59, 0.11));
    vec3 burnt = vec3(0.2, 0.15, 0.14) * (0.7 + 0.8 * light);
    albedo.rgb = mix(albedo.rgb, burnt, min(_OverfriedPower * mix(0.72, 1.2, patches), 1.0));
    fragment = shade(albedo, surfaceNormal());
}
