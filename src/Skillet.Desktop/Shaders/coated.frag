// Food under a sprayed coat of crumbs, or of roast when _Roasted is 1. A roast over crumbs keeps them, browned.
#include "cooking.glsl"

uniform sampler2D _MainTex;
uniform sampler2D _SplatMap; // wrapped round the x axis of the ellipsoid below
uniform vec4 _SplatCenter = vec4(0.0, 0.0, 0.0, 0.0);
uniform vec4 _SplatExtents = vec4(1.0, 1.0, 1.0, 0.0);
uniform vec4 _Scale = vec4(1.0, 1.0, 1.0, 0.0); // the piece's in the world, so that a squeezed one has crumbs as large
uniform float _Roasted = 0.0;
uniform sampler2D _CrumbMap; // under a roast, the crumbs' splat map, where _Crumbed is 1
uniform float _Crumbed = 0.0;

// Towards the ends of a long piece, which the heat catches first; nowhere on a round one.
float tips(vec3 fromMiddle)
{
    vec3 size = _SplatExtents.xyz;
    float longest = max(size.x, max(size.y, size.z));
    float middle = size.x + size.y + size.z - longest - min(size.x, min(size.y, size.z));
    float along = size.x == longest ? fromMiddle.x : size.y == longest ? fromMiddle.y : fromMiddle.z;
    return smoothstep(0.65, 1.0, abs(along)) * smoothstep(1.3, 2.2, longest / max(middle, 1e-5));
}

void main()
{
    vec4 albedo = vColor * _TintColor * texture(_MainTex, vUv);
    vec3 normal = surfaceNormal();
    vec4 zone = zones();
    vec3 fromMiddle = (vLocal - _SplatCenter.xyz) / _SplatExtents.xyz;
    vec3 way = normalize(fromMiddle);
    vec2 place = vec2(atan(way.z, way.y) / 6.28319, way.x * 0.499) + 0.5;
    float paint = textureLod(_SplatMap, place, 0.0).a;

    // Crumbs lie on the skin, and straggle over the rim of a cut face; leaves, stalks and the rest of the inside stay
    // as they are.
    vec3 cells = vLocal * _Scale.xyz * 9.0;
    float fine = showing(cells);
    vec2 grain = mix(vec2(0.55, 0.5), grains(cells), showing(cells * 0.6));
    vec2 hill = filteredHills(vLocal * _Scale.xyz * 1.5, 1.0);
    float roast = _Roasted * smoothstep(0.0, 0.2, paint - 0.02 - 0.4 * hill.y);
    float crumbPaint = _Roasted > 0.0 ? _Crumbed * textureLod(_CrumbMap, place, 0.0).a : paint;
    float sticks = zone.x + zone.y * zone.w * zone.w;
    float crumbs = sticks * smoothstep(0.0, 0.2, crumbPaint - 0.02 - 0.55 * grain.y - 0.5 * zone.y * (1.0 - zone.w));
    float edge = edges(normal);

    // A golden crust of grains with the food's colour in the gaps, which the torch deepens to brown. The fry that set it
    // turns a cut face golden, browner towards the crust.
    vec3 crumb = mix(vec3(0.86, 0.6, 0.3), vec3(0.98, 0.84, 0.54), grain.y);
    crumb = mix(crumb, vec3(0.72, 0.42, 0.15) * (0.8 + 0.4 * grain.y), roast * 0.7);
    crumb = mix(crumb, Toasted, 0.55 * edge * (0.4 + 0.6 * roast));
    vec3 gap = mix(albedo.rgb * vec3(0.82, 0.72, 0.55), vec3(0.78, 0.52, 0.22) * (1.0 - 0.35 * roast), 0.6);
    vec3 breaded = mix(gap, crumb, smoothstep(0.0, 0.25, grain.x));
    vec3 face = albedo.rgb * mix(vec3(1.0, 0.86, 0.62), vec3(0.78, 0.5, 0.24), 0.6 * zone.w + 0.25 * hill.x);
    // The batter's oil gilds the whole face, so even a red or green one reads as fried, not freshly cut.
    face = mix(face, Golden * (0.9 + 0.2 * hill.y), 0.25 + 0.3 * zone.w);

    // A cut face sat back from the bars, and has no marks.
    float seed = fract(dot(_SplatExtents.xyz, vec3(7.13, 3.71, 5.19)));
    float marks = grillMarks(fromMiddle, _SplatExtents.xyz * _Scale.xyz * 2.0, seed, hill) * (1.0 - zone.y);
    marks *= 1.0 - crumbs * 0.3;
    vec3 color = roasted(albedo.rgb, zone, hill, edge, tips(fromMiddle) * zone.x, marks);
    color = mix(albedo.rgb, color, roast);
    color = mix(color, face, zone.y * smoothstep(0.0, 0.2, crumbPaint) * (1.0 - roast));
    color = mix(color, breaded, crumbs);
    color = mix(color, GrillMark, marks * crumbs * roast);
    albedo.rgb = color;
    normal = bumped(normal, 0.05 * grain.x * fine * max(crumbs, 0.3 * roast * zone.x) - 0.015 * marks * roast);
    // A roast's dry heat leaves less shine than oil, and crumbs and the grill's char hardly any.
    float gloss = mix(_SpecularColor.a, 0.08, max(max(crumbs, 0.6 * roast), marks * roast));
    fragment = shade(albedo, normal, gloss, _Shininess);
}
