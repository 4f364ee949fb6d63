// Anti-aliasing for a display without multisampling: blurs each hard edge along its own direction.
#include "flat.glsl"

vec3 at(vec2 offset) { return textureLod(uSprite, vUv + offset / vec2(textureSize(uSprite, 0)), 0.0).rgb; }

void main()
{
    // The brightness of the four 2 × 2 blocks round the pixel, from its nine neighbours read one by one, which a
    // software renderer does much faster than four filtered reads.
    ivec2 size = textureSize(uSprite, 0);
    ivec2 middle = ivec2(vUv * vec2(size));
    float near[9];
    for (int i = 0; i < 9; i++)
    {
        ivec2 texel = clamp(middle + ivec2(i % 3 - 1, i / 3 - 1), ivec2(0), size - 1);
        near[i] = dot(texelFetch(uSprite, texel, 0).rgb, vec3(0.3, 0.55, 0.15));
    }
    float lowerLeft = near[0] + near[1] + near[3] + near[4];
    float lowerRight = near[1] + near[2] + near[4] + near[5];
    float upperLeft = near[3] + near[4] + near[6] + near[7];
    float upperRight = near[4] + near[5] + near[7] + near[8];
    float rising = (upperRight - lowerLeft) * 0.25;
    float falling = (lowerRight - upperLeft) * 0.25;

    vec2 along = vec2(falling - rising, rising + falling);
    vec2 extent = abs(along);
    along = clamp(along / (min(extent.x, extent.y) + 0.02), -2.5, 2.5) * 0.3;
    fragment = vec4((at(along) + at(-along)) * 0.5, 1.0);
}
