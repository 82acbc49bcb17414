// Moves the paint along the flow. Alpha is the paint's place in the palette, which repeats at every whole number.

in vec2 vUv;
out vec4 fragColor;

uniform vec2 uResolution;
uniform sampler2D _MainTex;
uniform sampler2D _Palette;
uniform sampler2D _VelocityField_1;
uniform sampler2D _VelocityField_2;
uniform vec2 _ForceOrigin;
uniform float _ForceExponent;
uniform float DeltaTime;
uniform float Time;

// Mixed colours part again this fast.
const float Parting = 0.6;

void main()
{
    vec2 aspect = uResolution / uResolution.y;
    vec2 velocity = vec2(texture(_VelocityField_1, vUv).r, texture(_VelocityField_2, vUv).r);
    vec4 paint = texture(_MainTex, vUv - velocity * DeltaTime / aspect);

    // Fresh paint wells up under the finger, or the picture would even out into one colour.
    vec2 offset = (vUv - 0.5) * aspect - _ForceOrigin;
    float well = max(1.0 - dot(offset, offset) * _ForceExponent * 2.0, 0.0);
    float fresh = abs(fract(Time * 0.17) - 0.5) * 5.2 - 0.3;
    paint.a = mix(paint.a, fresh, min(well * well * DeltaTime * 5.0, 1.0));

    fragColor = vec4(mix(paint.rgb, texture(_Palette, vec2(paint.a, 0.5)).rgb, Parting), paint.a);
}
