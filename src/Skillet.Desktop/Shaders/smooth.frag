// Anti-aliasing for a display without multisampling: blurs each hard edge along its own direction.
#include "flat.glsl"

void main()
{
    // The pixel and its eight neighbours, read one by one, which a software renderer does much faster than filtered
    // reads. The brightness of the four 2 × 2 blocks round the pixel tells the direction of an edge through it.
    ivec2 size = textureSize(uSprite, 0);
    ivec2 middle = ivec2(vUv * vec2(size));
    ivec2 last = size - 1;
#define NEAR(x, y) texelFetch(uSprite, clamp(middle + ivec2(x, y), ivec2(0), last), 0).rgb
    vec3 c0 = NEAR(-1, -1), c1 = NEAR(0, -1), c2 = NEAR(1, -1);
    vec3 c3 = NEAR(-1, 0), c4 = NEAR(0, 0), c5 = NEAR(1, 0);
    vec3 c6 = NEAR(-1, 1), c7 = NEAR(0, 1), c8 = NEAR(1, 1);
    const vec3 brightness = vec3(0.3, 0.55, 0.15);
    float n0 = dot(c0, brightness), n1 = dot(c1, brightness), n2 = dot(c2, brightness), n3 = dot(c3, brightness);
    float n5 = dot(c5, brightness), n6 = dot(c6, brightness), n7 = dot(c7, brightness), n8 = dot(c8, brightness);

    // Upper right block less lower left, and lower right less upper left; the pixel itself is in all four.
    float rising = (n5 + n7 + n8 - n0 - n1 - n3) * 0.25;
    float falling = (n1 + n2 + n5 - n3 - n6 - n7) * 0.25;

    vec2 along = vec2(falling - rising, rising + falling);
    vec2 extent = abs(along);
    along = clamp(along / (min(extent.x, extent.y) + 0.02), -2.5, 2.5) * 0.3;

    // The picture a little way each side along the edge, at most three quarters of a pixel, blended from the pixels
    // round it as a filtered read would, but at a fraction of the cost.
    vec2 share = abs(along);
    bool right = along.x > 0.0, up = along.y > 0.0;
    vec3 ahead = mix(
        mix(c4, right ? c5 : c3, share.x),
        mix(up ? c7 : c1, right ? (up ? c8 : c2) : (up ? c6 : c0), share.x),
        share.y
    );
    vec3 behind = mix(
        mix(c4, right ? c3 : c5, share.x),
        mix(up ? c1 : c7, right ? (up ? c0 : c6) : (up ? c2 : c8), share.x),
        share.y
    );
    fragment = vec4((ahead + behind) * 0.5, 1.0);
}
