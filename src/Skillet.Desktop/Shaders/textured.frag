#include "surface.glsl"

uniform sampler2D _MainTex;

void main()
{
    vec4 texel = texture(_MainTex, vUv);
    fragment = shade(vColor * _TintColor * vec4(texel.rgb / max(texel.a, 0.004), texel.a), surfaceNormal());
}
