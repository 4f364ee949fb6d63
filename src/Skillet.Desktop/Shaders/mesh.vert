#include "view.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 normal;

uniform vec4 uModel[4];

out vec3 vLocal;
out vec3 vWorld;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;
out vec3 vShadow;
out float vFog;

void main()
{
    vec3 x = uModel[0].xyz, y = uModel[1].xyz, z = uModel[2].xyz;
    vLocal = position;
    vWorld = (matrix(uModel) * vec4(position, 1.0)).xyz;
    vec3 turned = mat3(cross(y, z), cross(z, x), cross(x, y)) * normal * sign(dot(cross(x, y), z));
    vNormal = turned / max(length(turned), 1e-20);
    vUv = uv;
    vColor = color;

    // Looking the shadow up a little off the surface keeps a surface from shadowing itself.
#ifdef SUNLIT
    vShadow = vec3(0.5);
#else
    vShadow = (matrix(uLightSpace) * vec4(vWorld + vNormal * uToLight.w * 2.2, 1.0)).xyz * 0.5 + 0.5;
#endif
    vFog = fogAt(vWorld);
    gl_Position = matrix(uViewProjection) * vec4(vWorld, 1.0);
}
