// What the pan, the oven and the torch do to food, for the shaders of food and of its coats. Every look keeps the food's
// own colours and outline reading through, so a cooked broccoli is still green and an onion ring still a ring.
#include "surface.glsl"
#include "browns.glsl"
#include "hills.glsl"

// 1 on an ingredient, whose texture has the skin left of SKIN_EDGE and the inside right of it, where a cut face lies
// within FACE_EDGE radii of the picture's middle, and beyond it the corners of the trimmings, above, and of the relief
// that counts as skin, below. The program defines these as the ingredients' models lay their textures out.
uniform float _Zoned = 0.0;


float lightness(vec3 color) { return dot(color, vec3(0.3, 0.59, 0.11)); }

// 1 for food that is plainly green, which cooking darkens without browning it all.
float greenness(vec3 color) { return clamp(3.0 * (color.g - max(color.r, color.b)), 0.0, 1.0); }

// x: skin, y: a cut face, z: leaves, stalks and other trimmings; one of them is 1. w: on a cut face, how near its rim,
// where it meets the skin: the cut maps the section onto the inside picture's circle, so the rim lies about a radius out.
vec4 zones()
{
    if (_Zoned == 0.0 || vUv.x < SKIN_EDGE)
        return vec4(1.0, 0.0, 0.0, 0.0);
    float reach = length((vUv - INSIDE_CENTER) / INSIDE_RADIUS);
    return reach < FACE_EDGE ? vec4(0.0, 1.0, 0.0, smoothstep(0.78, 1.02, reach))
        : vUv.y < INSIDE_CENTER.y ? vec4(1.0, 0.0, 0.0, 0.0) : vec4(0.0, 0.0, 1.0, 0.0);
}

// Three random numbers for a cell, from a single sine, which a software renderer finds dear.
vec3 hash3(vec3 cell)
{
    float h = fract(sin(dot(cell, vec3(12.99, 78.23, 37.72))) * 437.585);
    return fract(h * vec3(1.0, 17.13, 31.71));
}

// A round grain of random size in each cell of a lattice: x is the height, 1 at the grain's top and 0 in the gaps, and
// y a random number of the grain's own.
vec2 grain(vec3 p)
{
    vec3 cell = floor(p);
    vec3 seed = hash3(cell);
    return vec2(max(1.0 - length(p - cell - 0.4 - 0.2 * seed) / (0.32 + 0.14 * seed.z), 0.0), seed.y);
}

// Grains on two lattices, the second turned and shifted to fill the first one's gaps.
vec2 grains(vec3 p)
{
    vec2 first = grain(p), second = grain(mat3(0.8, 0.36, -0.48, -0.6, 0.48, -0.64, 0.0, 0.8, 0.6) * p * 1.3 + 17.5);
    return first.x > second.x ? first : second;
}

// How far a pattern of unit cells at these coordinates still shows, 0 where its cells are smaller than a pixel or two,
// so that a small picture of cooked food is evenly coloured instead of glittering.
float showing(vec3 cells) { return 1.0 - smoothstep(0.3, 0.7, length(fwidth(cells))); }

// Tilts the normal as a height field on the surface would, in world units, from how it changes between pixels.
vec3 bumped(vec3 normal, float height)
{
    vec3 dx = dFdx(vWorld), dy = dFdy(vWorld);
    vec3 across = cross(dy, normal), along = cross(normal, dx);
    float area = dot(dx, across);
    vec3 slope = sign(area) * (dFdx(height) * across + dFdy(height) * along);
    return normalize(abs(area) * normal - slope);
}

// Where the food bends sharply, at rims, ridges and tips, and where its outline turns from the viewer.
float edges(vec3 normal)
{
    float bend = length(fwidth(normal)) / max(length(fwidth(vWorld)), 1e-5);
    float outline = 1.0 - abs(dot(normal, towardsEye()));
    return max(smoothstep(1.6, 5.0, bend), smoothstep(0.55, 0.95, outline));
}

// Golden and crisp. The food keeps its own colours, warmed and a little richer, under a crust that browns in patches
// where it lay on the pan, through gold and amber to a toasted brown: deepest at its edges and round the rim of a cut
// face. The crust is lighter where the raw food was, so that an onion's rings and an orange's segments still show, and
// dark food such as meat browns deeper. Green food stays green under fewer patches, and leaves and stalks only darken
// and wilt. The hills are smooth, from 0 to 1.
vec3 fried(vec3 raw, float power, vec4 zone, vec2 hill, float edge)
{
    float light = lightness(raw);
    float green = greenness(raw);
    vec3 tint = mix(vec3(1.0, 0.84, 0.58), vec3(0.88, 0.92, 0.52), green);
    vec3 color = raw * mix(vec3(1.0), tint, power);
    color = mix(vec3(lightness(color)), color, 1.0 + 0.15 * power);
    float rim = max(edge, zone.w);
    float patches = smoothstep(0.35, 0.8, hill.x);
    // Dark food browns deeper than pale food, and a dark red such as meat deepest; a purple keeps a little of its colour.
    float deeper = (1.0 - light) * (0.5 + 0.5 * clamp(2.0 * (raw.r - raw.b), 0.0, 1.0));
    float brown = power * (1.0 - 0.5 * green) * (0.38 + 0.3 * deeper + 0.25 * patches + 0.8 * rim);
    brown *= 1.0 - 0.15 * zone.y;
    vec3 crust = mix(mix(Golden, Amber, smoothstep(0.4, 0.8, brown)), Toasted, smoothstep(0.85, 1.3, brown));
    crust *= 0.55 + 0.75 * light;
    color = mix(color, crust, 0.9 * smoothstep(0.05, 0.8, brown));
    color *= 1.0 + 0.08 * power * (hill.y - 0.5);
    vec3 wilted = raw * mix(vec3(1.0), vec3(0.72, 0.66, 0.4), power);
    return mix(color, wilted, zone.z);
}

// Roasted: browned all over in patches, caramelised darker at edges and tips, and seared by the grill's marks. The heat
// browns a cut face too, if less than the skin and most round its rim, and wilts the trimmings, so the inside and the
// leaves still show.
vec3 roasted(vec3 raw, vec4 zone, vec2 hill, float edge, float tip, float mark)
{
    float light = lightness(raw);
    float green = greenness(raw);
    vec3 color = raw * mix(vec3(0.95, 0.6, 0.32), vec3(0.74, 0.7, 0.4), green) * 0.85;
    vec3 caramel = mix(Toasted, Golden, 0.15 + 0.6 * light) * (0.82 + 0.36 * hill.x);
    color = mix(color, caramel, (0.45 + 0.35 * hill.y) * (1.0 - 0.5 * green));
    color = mix(color, Toasted * (0.65 + 0.5 * light), 0.7 * max(max(edge, tip), 0.8 * zone.w));
    color = mix(raw, color, dot(zone.xyz, vec3(1.0, 0.85, 0.55)));
    vec3 seared = mix(GrillMark, Toasted * 0.55, 0.5 * hill.y);
    return mix(color, seared, mark * (1.0 - zone.z));
}

// Burnt: charred nearly black and dull, a shade lighter where the food was lighter so that its outline still shows,
// with grey ash on the rises and a dim glow of embers in the cracks between its blisters.
vec3 charred(vec3 color, vec2 hill)
{
    float light = lightness(color);
    vec3 burnt = mix(Char * (0.55 + 1.3 * light), color * 0.25, 0.2) * (0.85 + 0.3 * hill.x);
    burnt = mix(burnt, vec3(0.3, 0.28, 0.27), 0.25 * smoothstep(0.7, 1.0, hill.x) * hill.y);
    return mix(burnt, vec3(0.3, 0.1, 0.03), 0.3 * (1.0 - smoothstep(0.05, 0.2, hill.y)));
}

// The grill's marks, where its bars pressed: the food was turned over about its longest axis, and each turn seared the
// side that lay on the bars with a few stripes, slanted its own way. They are darkest and widest where the food stands
// out furthest, and fade towards where the sides meet. The point is from the piece's middle in its own half sizes; the
// size is the piece's in the world; the seed, from 0 to 1, tells pieces apart.
float grillMarks(vec3 fromMiddle, vec3 size, float seed, vec2 hill)
{
    const float Turns = 2.0;
    // The longest axis first, so that the sides go round the piece the long way and meet at its narrow ends.
    bvec2 longest = bvec2(size.x >= max(size.y, size.z), size.y >= size.z);
    vec3 p = longest.x ? fromMiddle : longest.y ? fromMiddle.yzx : fromMiddle.zxy;
    vec3 extent = longest.x ? size : longest.y ? size.yzx : size.zxy;
    float around = atan(p.z, p.y) / 6.28319 * Turns + seed * Turns;
    float side = floor(around + 0.5);
    float off = around - side;
    // Each side its own slant, from a quarter to two thirds of a right angle either way, and the same on both edges of
    // the seam where the angle wraps round. Straight across, the marks would wrap the food like tape.
    float turn = fract(mod(side, Turns) * 0.618 + seed) - 0.5;
    float slant = sign(turn) * (0.5 + 2.4 * abs(turn));
    float radius = 0.25 * (extent.y + extent.z) * length(p.yz);
    vec2 spot = vec2(p.x * extent.x, off / Turns * 6.28319 * radius);
    float spacing = clamp(0.13 * (size.x + size.y + size.z), 0.4, 1.2);
    float u = dot(spot, normalize(vec2(1.0, slant))) / spacing;
    float blur = fwidth(u);
    float press = smoothstep(0.45, 0.95, length(p));
    float halfWidth = 0.05 + 0.09 * press + 0.04 * hill.y;
    // A dark core that fades into the brown round it, seared in rather than painted on.
    float band = 1.0 - smoothstep(halfWidth - blur, halfWidth + blur + 0.07, abs(fract(u) - 0.5));
    // At the ends of the axis the sides meet in a point, where stripes would spread into a blot.
    float reach = (1.0 - smoothstep(0.36, 0.5, abs(off))) * (1.0 - smoothstep(0.7, 0.92, abs(normalize(p).x)));
    return band * reach * min((0.5 + 0.6 * press) * (0.75 + 0.5 * hill.x), 1.0) * (1.0 - smoothstep(0.25, 0.5, blur));
}
