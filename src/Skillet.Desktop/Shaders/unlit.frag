#include "surface.glsl"

uniform sampler2D _MainTex;

void main()
{
    vec4 texel = texture(_MainTex, vUv);
    vec4 color = vColor * _TintColor * vec4(texel.rgb / max(texel.a, 0.004), texel.a);
    fragment = finish(color.rgb, color.a);
}
