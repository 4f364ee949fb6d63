// Food that the pan or the oven browns, and burns when it is left too long.
#include "cooking.glsl"

uniform sampler2D _MainTex;
uniform float _GrillPower = 0.0;
uniform float _OverfriedPower = 0.0;
uniform float _Mottling = 1.0; // how much the patches of a fry vary its colour, from 0 to 1

// Food that is not cooking is drawn by a program that leaves the cooking out, which a software renderer pays for even
// where it is skipped: the one with RAW defined, while these are all 0.
#define RAW_WHILE_ZERO _GrillPower _OverfriedPower

void main()
{
    vec4 albedo = vColor * _TintColor * texture(_MainTex, vUv);
    vec3 normal = surfaceNormal();
    float gloss = _SpecularColor.a, shininess = _Shininess;
#ifndef RAW
    if (_GrillPower + _OverfriedPower > 0.0)
    {
        // Food takes colour fast in a hot pan and slowly after, so that it already looks cooked when the pan says so.
        float power = 1.0 - (1.0 - _GrillPower) * (1.0 - _GrillPower);
        float burnt = _OverfriedPower;
        vec4 zone = zones();
        vec2 hill = filteredHills(vLocal * 1.5, _Mottling);
        // Oil crisps the edges that turn from the viewer more than a roast's dry heat does.
        float edge = max(edges(normal), smoothstep(0.4, 0.9, 1.0 - abs(dot(normal, towardsEye()))));
        vec3 color = fried(albedo.rgb, power, zone, hill, edge);
        // A fry leaves green food green, and that green would still show through a char that has long taken the
        // warmer colours of the rest; so green food takes its full char early, and a pan of mixed food burns as one.
        float charring = burnt * mix(1.1, 2.0, greenness(albedo.rgb));
        albedo.rgb = mix(color, charred(color, hill), min(charring, 0.94));
        normal = bumped(normal, (power * 0.006 + burnt * 0.02) * (hill.y - 0.5));

        // The oil's shine, broken up by the crisp blisters, which burning dulls.
        gloss = mix(mix(gloss, 0.45 + 0.2 * hill.y, power * (1.0 - zone.z)), 0.02, burnt);
        shininess = mix(mix(shininess, 70.0, power), 10.0, burnt);
    }
#endif
    fragment = shade(albedo, normal, gloss, shininess);
}
