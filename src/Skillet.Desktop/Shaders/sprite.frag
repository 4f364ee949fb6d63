#include "flat.glsl"

uniform float _BlackoutFactor = 0.0;

void main() { fragment = spriteColor() * vec4(vec3(1.0 - _BlackoutFactor), 1.0); }
