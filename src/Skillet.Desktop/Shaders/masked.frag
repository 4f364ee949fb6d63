#include "flat.glsl"

uniform sampler2D _AlphaMask;
uniform vec4 _AlphaMaskPlacement = vec4(0.0, 0.0, 0.5, 0.5); // from the canvas to the mask: scale, then offset
uniform vec4 _CanvasX;
uniform vec4 _CanvasY;
uniform float _CutOff = 0.0;
uniform float _HardBlend = 0.0;
uniform float _FlipAlphaMask = 0.0;
uniform float _NoOuterClip = 0.0;

void main()
{
    vec4 world = vec4(vWorld, 1.0);
    vec2 uv = vec2(dot(world, _CanvasX), dot(world, _CanvasY)) * _AlphaMaskPlacement.xy + _AlphaMaskPlacement.zw;
    vec2 inside = clamp(uv, 0.0, 1.0);

    float mask = abs(_FlipAlphaMask - texture(_AlphaMask, inside).a);
    float shown = mask > _CutOff ? max(mask, _HardBlend) : 0.0;
    fragment = spriteColor() * shown * (uv == inside ? 1.0 : _NoOuterClip);
}
