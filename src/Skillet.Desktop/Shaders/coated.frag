// Food under a sprayed coat of crumbs, or of roast when _Roasted is 1.
#include "surface.glsl"

uniform sampler2D _MainTex;
uniform sampler2D _SplatMap; // wrapped round the x axis of the ellipsoid below
uniform vec4 _SplatCenter = vec4(0.0, 0.0, 0.0, 0.0);
uniform vec4 _SplatExtents = vec4(1.0, 1.0, 1.0, 0.0);
uniform float _Roasted = 0.0;

void main()
{
    vec4 albedo = vColor * _TintColor * texture(_MainTex, vUv);
    vec3 way = normalize((vLocal - _SplatCenter.xyz) / _SplatExtents.xyz);
    float paint = textureLod(_SplatMap, vec2(atan(way.z, way.y) / 6.28319, way.x * 0.499) + 0.5, 0.0).a;
    vec3 cell = floor(vLocal * 7.0 + 0.6 * sin(vLocal.yzx * 11.0));
    float crumb = fract(sin(dot(cell, vec3(12.99, 78.23, 37.72))) * 437.585);

    vec3 breaded = mix(albedo.rgb, mix(vec3(0.93, 0.72, 0.36), vec3(1.0, 0.94, 0.72), crumb), 0.88);
    float sear = smoothstep(0.55, 0.85, sin(vLocal.x * 6.5 + vLocal.y * 2.5));
    vec3 roasted = mix(albedo.rgb * 0.7, mix(vec3(0.66, 0.34, 0.12), vec3(0.86, 0.54, 0.2), crumb), 0.62);
    roasted = mix(roasted, vec3(0.27, 0.14, 0.09), 0.8 * sear);

    float cover = smoothstep(0.0, 0.2, paint - 0.02 - 0.55 * crumb);
    albedo.rgb = mix(albedo.rgb, mix(breaded, roasted, _Roasted), cover);
    fragment = shade(albedo, surfaceNormal());
}
