in vec2 vUv;
out vec4 fragColor;

uniform sampler2D _MainTex;

void main()
{
    fragColor = texture(_MainTex, vUv);
}
