#include "surface.glsl"

uniform sampler2D _MainTex;
uniform float _GrillPower = 0.0;
uniform float _OverfriedPower = 0.0;
uniform float _Mottling = 1.0;

void main()
{
    vec4 albedo = vColor * _TintColor * texture(_MainTex, vUv);
    float patches = 0.5 + 0.5 * _Mottling * sin(vLocal.x * 5.0 + 2.0 * sin(vLocal.z * 4.0)) * sin(vLocal.y * 6.0 + vLocal.z * 3.0);
    albedo.rgb = mix(albedo.rgb, mix(albedo.rgb, vec3(0.9), 0.55) * mix(vec3(0.98, 0.72, 0.34), vec3(0.68, 0.44, 0.2), patches), _GrillPower * mix(0.7, 0.95, patches));
    albedo.rgb = mix(albedo.rgb, vec3(0.2, 0.15, 0.14), min(_OverfriedPower * mix(0.72, 1.2, patches), 1.0));
    fragment = shade(albedo, surfaceNormal());
}
