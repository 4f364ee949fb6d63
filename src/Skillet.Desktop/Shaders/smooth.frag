// Anti-aliasing for a display without multisampling: blurs each hard edge along its own direction.
#include "flat.glsl"

vec3 at(vec2 offset) { return textureLod(uSprite, vUv + offset / vec2(textureSize(uSprite, 0)), 0.0).rgb; }

float brightness(vec2 offset) { return dot(at(offset), vec3(0.3, 0.55, 0.15)); }

void main()
{
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 size = abs(along);
    along = clamp(along / (min(size.x, size.y) + 0.02), -2.5, 2.5) * 0.3;
    fragment = vec4((at(along) + at(-along)) * 0.5, 1.0);
}
