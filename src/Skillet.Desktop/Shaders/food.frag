#include "surface.glsl"

uniform sampler2D _MainTex;
uniform float _GrillPower = 0.0;
uniform float _OverfriedPower = 0.0;

void main()
{
    vec4 albedo = vColor * _TintColor * texture(_MainTex, vUv);
    float patches = 0.5 + 0.5 * sin(vLocal.x * 5.0 + 2.0 * sin(vLocal.z * 4.0)) * sin(vLocal.y * 6.0 + vLocal.z * 3.0);
    albedo.rgb = mix(albedo.rgb, mix(albedo.rgb, vec3(0.9), 0.4) * vec3(0.82, 0.5, 0.2), _GrillPower * mix(0.45, 0.95, patches));
    albedo.rgb = mix(albedo.rgb, vec3(0.17, 0.12, 0.11), min(_OverfriedPower * mix(0.85, 1.3, patches), 1.0));
    fragment = shade(albedo, surfaceNormal());
}
