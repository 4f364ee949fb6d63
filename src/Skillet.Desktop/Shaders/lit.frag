#include "surface.glsl"

void main() { fragment = shade(vColor * _TintColor, surfaceNormal()); }
