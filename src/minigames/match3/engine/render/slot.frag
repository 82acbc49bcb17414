// A field mesh in one pass: where the second coordinates are (-1, 0) the fill picture repeats along the first, in
// slots; anywhere else they are a place in the frame atlas. Both pictures have straight alpha.

uniform sampler2D _MainTex;
uniform sampler2D _Atlas;
uniform vec4 _FillSlots;

in vec2 vUv;
in vec2 vUv2;
in vec4 vColor;

out vec4 premultiplied;

void main()
{
    vec4 fill = texture(_MainTex, vUv / _FillSlots.x);
    vec4 frame = texture(_Atlas, vUv2);
    vec4 texel = vUv2.x < -0.5 ? fill : frame;
    texel.rgb *= texel.a;
    premultiplied = vColor * texel;
}
