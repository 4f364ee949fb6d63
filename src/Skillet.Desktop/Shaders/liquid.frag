// A liquid in a closed cylinder of radius 1 that reaches from y = 0 to y = 1, drawn double-sided. It is cut off at a level
// plane, and its far side stands in for the surface, so that it stays level however the vessel is tilted.
#include "surface.glsl"

uniform vec4 uModel[4];
uniform float _FillAmount = 0.0; // how far the mesh's origin lies above the surface

vec3 toLocal(vec3 world)
{
    vec3 x = uModel[0].xyz, y = uModel[1].xyz, z = uModel[2].xyz, offset = world - uModel[3].xyz;
    return vec3(dot(offset, x) / dot(x, x), dot(offset, y) / dot(y, y), dot(offset, z) / dot(z, z));
}

void main()
{
    float depth = uModel[3].y - _FillAmount - vWorld.y;
    if (depth < 0.01)
        discard;

    vec3 froth = mix(_TintColor.rgb, vec3(1.0), 0.4);
    if (gl_FrontFacing)
    {
        gl_FragDepth = gl_FragCoord.z;
        fragment = shade(vec4(mix(froth, _TintColor.rgb, smoothstep(0.15, 0.4, depth)), 1.0), surfaceNormal());
        return;
    }

    vec3 eye = towardsEye();
    vec3 onSurface = vWorld + eye * depth / max(eye.y, 1e-4);
    vec3 local = toLocal(onSurface);
    float fromAxis = length(local.xz);
    if (fromAxis > 1.0 || local.y < 0.0 || local.y > 1.0)
        discard;

    vec4 clip = matrix(uViewProjection) * vec4(onSurface, 1.0);
    gl_FragDepth = clip.z / clip.w * 0.5 + 0.5;
    float ripple = 0.4 + 0.1 * sin(fromAxis * 16.0 - uDraw.w * 3.0);
    fragment = finish(mix(_TintColor.rgb, froth, ripple + 0.5 * smoothstep(0.8, 0.95, fromAxis)), 1.0);
}
