// A gradient sky with twelve pale rays that turn slowly behind the wheel.
in vec2 vUv;
out vec4 fragColor;

uniform vec3 _Top;
uniform vec3 _Bottom;

// The height on the screen that the rays start from.
uniform float _Centre;

// How far the rays have turned, as a unit vector: working it out for each pixel is dear.
uniform vec2 _Phase;

// As complex numbers: the angles add up, which is cheaper than working them out.
vec2 times(vec2 a, vec2 b)
{
    return vec2(a.x * b.x - a.y * b.y, a.x * b.y + a.y * b.x);
}

void main()
{
    vec2 offset = (vUv - vec2(0.5, _Centre)) * vec2(0.5625, 1.0);
    float reach = length(offset) + 1e-5;
    vec2 once = offset / reach;
    vec2 thrice = times(times(once, once), once);
    vec2 sixfold = times(thrice, thrice);
    float wave = dot(times(sixfold, sixfold), _Phase);
    float ray = clamp(0.5 + wave * reach * 24.0, 0.0, 1.0);
    float glow = max(0.0, 1.0 - reach * 1.6);

    vec3 sky = mix(_Bottom, _Top, smoothstep(0.18, 0.85, vUv.y));
    fragColor = vec4(mix(sky, vec3(1.0), glow * (0.3 * glow + 0.36 * ray)), 1.0);
}
