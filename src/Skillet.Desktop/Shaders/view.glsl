// What every shader knows about the view. Matrices arrive as their four columns.
uniform vec4 uViewProjection[4];
uniform vec4 uLightSpace[4];
uniform vec4 uEye;      // a position when w is 1, the direction towards the viewer when w is 0
uniform vec4 uToLight;  // w: the size of a shadow texel in the world, 0 without shadows
uniform vec4 uKeyColor;
uniform vec4 uFog;      // colour, and density in w
uniform vec4 uDraw;     // x: opacity, y: 1 if shadows are received, z: 1 if opaque, w: seconds since the start

mat4 matrix(vec4 columns[4]) { return mat4(columns[0], columns[1], columns[2], columns[3]); }

float fogAt(vec3 world)
{
    float depth = length(world - uEye.xyz) * uFog.w;
    return 1.0 - exp(-depth * depth);
}
