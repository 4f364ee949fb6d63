#include "view.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 outline;

out vec3 vWorld;
out vec2 vUv;
out vec4 vColor;
out vec3 vOutline;

void main()
{
    vWorld = position;
    vUv = uv;
    vColor = color;
    vOutline = outline.rgb;
    gl_Position = matrix(uViewProjection) * vec4(position, 1.0);
}
