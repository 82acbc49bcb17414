// Most of the screen's pixels pass through here, often several times, so it does as little as it can.

uniform sampler2D _MainTex;
uniform sampler2D _Mask;

in vec2 vUv;
in vec4 vColor;
#ifdef HAS_Mask
in vec2 vMaskUv;
#endif

out vec4 premultiplied;

void main()
{
    vec4 color = vColor;
#ifdef HAS_MainTex
    vec4 texel = texture(_MainTex, vUv);
#ifdef HAS_StraightAlpha
    texel.rgb *= texel.a;
#endif
    color *= texel;
#endif
#ifdef HAS_Mask
    color *= texture(_Mask, vMaskUv).a;
#endif
#ifdef CUTOUT
    if (color.a < 0.5)
    {
        discard;
    }
#endif
    premultiplied = color;
}
