#include "view.glsl"

layout(location = 0) in vec3 position;

uniform vec4 uModel[4];

void main() { gl_Position = matrix(uViewProjection) * (matrix(uModel) * vec4(position, 1.0)); }
