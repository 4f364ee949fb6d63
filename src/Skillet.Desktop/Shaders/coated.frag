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

    // Both coats leave the food's own colours showing, in the gaps between the crumbs and under the roast's glaze.
    float light = dot(albedo.rgb, vec3(0.3, 0.59, 0.11));
    vec3 crumbs = mix(vec3(0.93, 0.72, 0.36), vec3(1.0, 0.94, 0.72), crumb);
    vec3 breaded = mix(albedo.rgb, crumbs, 0.45 + 0.4 * crumb);
    float sear = smoothstep(0.7, 0.92, sin(vLocal.x * 6.5 + vLocal.y * 2.5));
    vec3 roasted = albedo.rgb * vec3(0.95, 0.76, 0.56) * 0.88;
    roasted = mix(roasted, mix(vec3(0.55, 0.28, 0.1), vec3(0.82, 0.52, 0.2), light), 0.38 + 0.25 * crumb);
    roasted = mix(roasted, vec3(0.27, 0.14, 0.09) * (0.8 + 0.6 * light), 0.6 * sear);

    float cover = smoothstep(0.0, 0.2, paint - 0.02 - 0.55 * crumb);
    albedo.rgb = mix(albedo.rgb, mix(breaded, roasted, _Roasted), cover);
    fragment = shade(albedo, surfaceNormal());
}
