// For one model in many colours: its white parts take the tint, and its black parts the variation.
#include "surface.glsl"

uniform vec4 _VariationColor = vec4(1.0, 0.96, 0.88, 1.0);

void main() { fragment = shade(mix(_VariationColor, _TintColor, vColor.r), surfaceNormal()); }
