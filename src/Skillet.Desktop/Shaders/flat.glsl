// What the shaders of widgets and particles share.
in vec3 vWorld;
in vec2 vUv;
in vec4 vColor;
in vec3 vOutline;
out vec4 fragment;

uniform sampler2D uSprite;

// The sprite in the vertex colour, premultiplied. Its black parts take the outline colour, which is how text is drawn.
vec4 spriteColor()
{
    vec4 texel = texture(uSprite, vUv, -0.6);
    return vec4(texel.rgb * vColor.rgb + (texel.a - texel.rgb) * vOutline, texel.a) * vColor.a;
}
