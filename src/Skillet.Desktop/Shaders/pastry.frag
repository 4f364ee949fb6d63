// Pastry that the oven bakes: pale dough that turns golden and then a deep golden brown, soonest where it stands out or
// thins at an edge, and chars when it is left in. With "_Lattice", strips of it are woven across a top crust, and the
// filling glistens between them.
#include "surface.glsl"
#include "browns.glsl"
#include "hills.glsl"

uniform float _GrillPower = 0.0;
uniform float _OverfriedPower = 0.0;
uniform float _Lattice = 0.0; // strips across the width of the texture; 0 for plain pastry
uniform float _StripDepth = 0.12; // in world units, how far a strip stands above the filling
uniform vec4 _FillingColor = vec4(0.62, 0.17, 0.12, 1.0);

// Half a strip's width, as a share of the spacing between strips.
const float Strip = 0.34;

// A baked crust stays lighter than a fried one: pale gold, then a deep golden brown.
const vec3 BakedGold = vec3(0.95, 0.68, 0.31);
const vec3 BakedBrown = vec3(0.62, 0.33, 0.12);

// Tilts the normal as a height field on the surface would, in world units, from how it changes between pixels.
vec3 bumped(vec3 normal, float height)
{
    vec3 dx = dFdx(vWorld), dy = dFdy(vWorld);
    vec3 across = cross(dy, normal), along = cross(normal, dx);
    float area = dot(dx, across);
    vec3 slope = sign(area) * (dFdx(height) * across + dFdy(height) * along);
    return normalize(abs(area) * normal - slope);
}

// The lattice at a point measured in strip spacings. x: how much of the pixel is pastry; y: the height of the pastry,
// 1 along the middle of a strip on top and less towards its edges and where it dips under the strip across it; z: how
// deep in the shade of the strip across it an under strip lies.
vec3 weave(vec2 p)
{
    vec2 off = abs(fract(p) - 0.5);
    vec2 blur = fwidth(p) * 0.75;
    vec2 on = 1.0 - smoothstep(vec2(Strip) - blur, vec2(Strip) + blur, off);
    vec2 rounded = sqrt(max(1.0 - (off / Strip) * (off / Strip), 0.0));
    // The strips along x lie on top in every other cell, and under in the rest.
    bool alongOnTop = mod(floor(p.x) + floor(p.y), 2.0) < 1.0;
    float crossing = on.x * on.y;
    float top = alongOnTop ? rounded.x : rounded.y;
    float under = alongOnTop ? rounded.y : rounded.x;
    float gap = alongOnTop ? off.x - Strip : off.y - Strip; // from the strip on top, outside it
    float dip = 1.0 - smoothstep(0.0, 0.14, gap);
    float underOn = alongOnTop ? on.y * (1.0 - on.x) : on.x * (1.0 - on.y);
    float topOn = max(crossing, alongOnTop ? on.x : on.y);
    float height = mix(under * (1.0 - 0.6 * dip), 0.4 + 0.6 * top, topOn);
    return vec3(max(topOn, underOn), height, underOn * dip);
}

void main()
{
    vec4 albedo = vColor * _TintColor;
    vec3 normal = surfaceNormal();
    // The blistered crumb: broad rises that the heat catches first, and a finer grain over them.
    vec2 hill = filteredHills(vLocal * 2.5, 1.0);
    float crumb = 0.7 * hill.x + 0.3 * hill.y;

    // Edges and ridges, such as the crimps, bake first; so do the strips' edges.
    float bend = length(fwidth(normal)) / max(length(fwidth(vWorld)), 1e-5);
    float edge = max(smoothstep(1.5, 5.0, bend), smoothstep(0.6, 0.95, 1.0 - abs(dot(normal, towardsEye()))));
    float pastry = 1.0, tuck = 0.0;
    if (_Lattice > 0.0)
    {
        vec2 p = vUv * _Lattice;
        // Where the crust falls steeply to the floor it is a plain folded edge, not strips stretched down the slope.
        float showing = (1.0 - smoothstep(0.15, 0.4, length(fwidth(p)))) * smoothstep(0.45, 0.75, abs(normal.y));
        vec3 strips = weave(p);
        pastry = mix(0.75, strips.x, showing);
        tuck = strips.z * showing;
        edge = max(edge, (1.0 - strips.y) * strips.x * showing);
        normal = bumped(normal, (strips.y * strips.x - 0.3) * _StripDepth * showing);
    }

    float heat = _GrillPower * (0.85 + 0.3 * crumb + 0.35 * edge);
    vec3 baked = mix(albedo.rgb, BakedGold * (0.92 + 0.16 * crumb), smoothstep(0.05, 0.75, heat));
    baked = mix(baked, BakedBrown * (0.9 + 0.2 * crumb), 0.75 * smoothstep(0.6, 1.3, heat));
    baked *= 1.0 - 0.3 * tuck;

    vec3 filling = _FillingColor.rgb * (0.85 + 0.25 * crumb) * (1.0 - 0.3 * _GrillPower);
    vec3 color = mix(filling, baked, pastry);
    float burnt = _OverfriedPower;
    color = mix(color, Char * (0.7 + 0.8 * crumb) + color * 0.08, min(burnt * (0.8 + 0.4 * edge), 0.95));

    // An egg wash shines a little; the filling more, until it all burns dull.
    float gloss = mix(0.55, 0.06 + 0.08 * _GrillPower, pastry) * (1.0 - 0.9 * burnt);
    float shininess = mix(60.0, 16.0, pastry);
    fragment = shade(vec4(color, albedo.a), normal, gloss, shininess);
}
