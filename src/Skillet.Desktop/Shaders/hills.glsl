// Smooth patterns for the shaders of food, of polynomials alone: a software renderer finds a sine or a filtered read of
// a texture far dearer than a few multiplications.

// A smooth wave of period 1 from 0, at whole numbers, to 1 halfway between.
vec3 waves(vec3 x)
{
    vec3 t = abs(2.0 * fract(x) - 1.0);
    return t * t * (3.0 - 2.0 * t);
}

// Smooth random-looking hills from 0 to 1, even on average: x about a unit across, y about a fifth of that. They are
// waves along skew directions through a space that other waves bend, so that nothing lines up in rows, squares or
// blocks, at any size.
vec2 hills(vec3 p)
{
    vec3 bent = p + 0.5 * waves(p.yzx * 0.61 + p.zxy * 0.37);
    // Six directions with unrelated spacings, whose waves never fall into step, and so no rows show.
    vec3 one = waves(mat3(0.8, 0.36, -0.48, -0.6, 0.48, -0.64, 0.0, 0.8, 0.6) * bent * vec3(1.0, 1.13, 0.87));
    vec3 two = waves(mat3(0.36, -0.48, 0.8, 0.48, -0.64, -0.6, 0.8, 0.6, 0.0) * bent * vec3(1.21, 0.94, 1.07) + 0.3);
    // Where the waves along three directions rise together: round blisters rather than ridges.
    vec3 fine = waves(mat3(0.6, 0.0, 0.8, -0.64, 0.6, 0.48, -0.48, -0.8, 0.36) * bent * 5.3 + one * 0.7);
    return vec2(clamp(dot(one + two, vec3(1.0 / 3.0)) - 0.5, 0.0, 1.0), min(fine.x * fine.y * fine.z * 4.0, 1.0));
}

// How far hills at these coordinates still show: 1 where a unit spans several pixels, 0 where it is smaller than one
// or two, for the broad hills in x and the fine in y. Faded to their mean there, a small picture is evenly coloured
// instead of glittering.
vec2 hillsShowing(vec3 p)
{
    float unit = length(fwidth(p));
    return 1.0 - smoothstep(vec2(0.25, 0.05), vec2(0.6, 0.12), vec2(unit));
}

// Hills faded to their mean as far as they do not show, and as far as the pattern should vary.
vec2 filteredHills(vec3 p, float strength)
{
    return mix(vec2(0.5), hills(p), hillsShowing(p) * strength);
}
