// What the pan, the oven and the torch do to food, for the shaders of food and of its coats. Every look keeps the food's
// own colours and outline reading through, so a cooked broccoli is still green and an onion ring still a ring.
#include "surface.glsl"
#include "browns.glsl"

// 1 on an ingredient, whose texture has the skin left of SKIN_EDGE and the inside right of it, where a cut face lies
// within FACE_EDGE radii of the picture's middle, and beyond it the corners of the trimmings, above, and of the relief
// that counts as skin, below. The program defines these as the ingredients' models lay their textures out.
uniform float _Zoned = 0.0;


float lightness(vec3 color) { return dot(color, vec3(0.3, 0.59, 0.11)); }

// 1 for food that is plainly green, which cooking darkens without browning it all.
float greenness(vec3 color) { return clamp(3.0 * (color.g - max(color.r, color.b)), 0.0, 1.0); }

// x: skin, y: a cut face, z: leaves, stalks and other trimmings; one of them is 1.
vec3 zones()
{
    if (_Zoned == 0.0 || vUv.x < SKIN_EDGE)
        return vec3(1.0, 0.0, 0.0);
    float reach = length((vUv - INSIDE_CENTER) / INSIDE_RADIUS);
    return reach < FACE_EDGE ? vec3(0.0, 1.0, 0.0) : vUv.y < INSIDE_CENTER.y ? vec3(1.0, 0.0, 0.0) : vec3(0.0, 0.0, 1.0);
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

// Golden and crisp. Food turns golden, a shade deeper where it was darker, and coloured food keeps its hue, warmed,
// under golden blisters, with its browning deepest at the edges. A cut face browns nearly as far as the skin, its
// pattern showing as lighter and darker gold as it did in the raw colours; green food stays green under fewer
// blisters, and leaves and stalks only darken and wilt. The pattern is how much lighter the raw food is here than
// around it, 1 where it is even.
vec3 fried(vec3 raw, float power, vec3 zone, vec2 blister, float edge, float pattern)
{
    float light = lightness(raw);
    float green = greenness(raw);
    vec3 tint = mix(vec3(1.0, 0.8, 0.5), vec3(0.85, 0.85, 0.5), green);
    vec3 color = raw * mix(vec3(1.0), tint, power);
    vec3 crust = mix(Toasted, Golden, 0.55 + 0.45 * smoothstep(0.05, 0.8, light)) * (0.88 + 0.24 * blister.y);
    color = mix(color, crust, power * (0.5 + 0.4 * blister.x) * (1.0 - 0.6 * green) * (1.0 - 0.12 * zone.y));
    color *= mix(1.0, clamp(pattern, 0.75, 1.3), power);
    color = mix(color, Toasted * (0.8 + 0.5 * light), power * 0.7 * edge);
    vec3 wilted = raw * mix(vec3(1.0), vec3(0.72, 0.66, 0.4), power);
    return mix(color, wilted, zone.z);
}

// Roasted: browned all over, caramelised darker at edges and tips, and seared by the grill's stripes. The heat browns a
// cut face too, if less than the skin, and wilts the trimmings, so the inside and the leaves still show.
vec3 roasted(vec3 raw, vec3 zone, float grain, float edge, float tip, float mark)
{
    float light = lightness(raw);
    float green = greenness(raw);
    vec3 color = raw * mix(vec3(0.95, 0.6, 0.32), vec3(0.74, 0.7, 0.4), green) * 0.85;
    vec3 caramel = mix(Toasted, Golden, 0.15 + 0.6 * light) * (0.9 + 0.2 * grain);
    color = mix(color, caramel, (0.55 + 0.2 * grain) * (1.0 - 0.5 * green));
    color = mix(color, Toasted * (0.65 + 0.5 * light), 0.7 * max(edge, tip));
    color = mix(raw, color, dot(zone, vec3(1.0, 0.75, 0.55)));
    return mix(color, GrillMark, mark * (1.0 - zone.z));
}

// Burnt: charred nearly black and dull, a shade lighter where the food was lighter so that its outline still shows,
// with ash and a glow of embers in the cracks.
vec3 charred(vec3 color, vec2 crack)
{
    float light = lightness(color);
    vec3 burnt = mix(Char * (0.55 + 1.3 * light), color * 0.25, 0.2);
    burnt = mix(burnt, vec3(0.32, 0.3, 0.29), 0.3 * smoothstep(0.6, 0.95, crack.y) * crack.x);
    return mix(burnt, vec3(0.3, 0.1, 0.03), 0.35 * (1.0 - crack.x) * step(0.8, crack.y));
}

// The grill's marks: bold charred stripes across the food, a little wavy, with a few on every piece. A second set
// crosses the first, so that a side of the food that runs along one set still shows the other.
float grillMarks(vec3 p)
{
    float wave = 0.5 * sin(p.y * 3.0 + p.z * 2.0);
    float across = sin(dot(p, vec3(0.85, 0.32, 0.42)) * 10.0 + wave);
    float along = sin(dot(p, vec3(-0.36, 0.84, 0.4)) * 10.0 - wave);
    return max(smoothstep(0.58, 0.8, across), 0.8 * smoothstep(0.72, 0.9, along)) * 0.92 * showing(p * 0.7);
}
