// Moves the paint along the flow. Each pixel holds only the paint's place in the palette, which repeats at every whole
// number: the display looks its colour up.

in vec2 vUv;
out vec4 fragColor;

uniform vec2 uResolution;
uniform sampler2D _MainTex;
uniform sampler2D _VelocityField_1;
uniform sampler2D _VelocityField_2;
uniform vec2 _ForceOrigin;
uniform float _ForceExponent;
uniform float DeltaTime;
uniform float Time;

void main()
{
    vec2 aspect = uResolution / uResolution.y;
    vec2 velocity = vec2(texture(_VelocityField_1, vUv).r, texture(_VelocityField_2, vUv).r);
    float place = texture(_MainTex, vUv - velocity * DeltaTime / aspect).r;

    // Fresh paint wells up under the finger, or the picture would even out into one colour.
    vec2 offset = (vUv - 0.5) * aspect - _ForceOrigin;
    float well = max(1.0 - dot(offset, offset) * _ForceExponent * 2.0, 0.0);
    float fresh = abs(fract(Time * 0.17) - 0.5) * 5.2 - 0.3;
    fragColor = vec4(mix(place, fresh, min(well * well * DeltaTime * 5.0, 1.0)), 0.0, 0.0, 1.0);
}
