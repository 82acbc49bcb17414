// Shows the paint wet: each colour is a rounded, glossy ribbon. It fills the window on software GL, so it keeps to
// four plain lookups: the paint's place in the palette at three neighbouring pixels, and the palette's colour there.

in vec2 vUv;
out vec4 fragColor;

uniform vec2 uTime;
uniform sampler2D _MainTex;
uniform sampler2D _Palette;

const float RibbonsInPalette = 6.0;
const vec2 Light = vec2(-0.6, 0.8);

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

float hash(vec2 place)
{
    vec3 mixed = fract(place.xyx * 0.1031);
    mixed += dot(mixed, mixed.yzx + 33.33);
    return fract((mixed.x + mixed.y) * mixed.z);
}

// Flecks that flash as time passes and as paint moves over them.
float glitter(vec2 place, float level)
{
    float seed = hash(floor(place));
    vec2 offset = abs(fract(place) - 0.3 - 0.4 * fract(seed * vec2(17.0, 131.0)));
    float flash = saturate(1.0 - abs(fract(seed * 57.0 + level * 1.5 + uTime.y * 0.12) - 0.5) * 7.0);
    return saturate((flash * 0.3 - offset.x - offset.y - 14.0 * offset.x * offset.y) * 7.0);
}

void main()
{
    vec2 size = vec2(textureSize(_MainTex, 0));
    ivec2 pixel = ivec2(min(vUv * size, size - 2.0));
    float place = texelFetch(_MainTex, pixel, 0).r;
    vec2 next = vec2(texelFetch(_MainTex, pixel + ivec2(1, 0), 0).r, texelFetch(_MainTex, pixel + ivec2(0, 1), 0).r);
    vec2 ribbonsPerPixel = (next - place) * RibbonsInPalette;
    float density = length(ribbonsPerPixel) + 1e-6;

    // From -1 to 1 across a ribbon, and back to 0 in the crease between two. Ribbons too thin to draw lie flat.
    float across = fract(place * RibbonsInPalette) * 2.0 - 1.0;
    float bulge = across * saturate((1.0 - abs(across)) / (0.1 + density * 3.0));
    float relief = saturate(1.3 - density * 3.5) / (density + 5.0 / size.y);
    vec2 lean = ribbonsPerPixel * relief * bulge;

    // The colour is the palette's texel at the place, with no filtering. Shade saturates it and never greys it.
    int shade = int(fract(place) * (float(textureSize(_Palette, 0).x) - 0.01));
    vec3 paint = texelFetch(_Palette, ivec2(shade, 0), 0).rgb;
    float facing = dot(lean, Light);
    float dark = saturate(0.12 - facing * 0.75 + dot(lean, lean) * 0.45);
    vec3 color = paint * mix(vec3(1.0), paint, dark) * (1.04 - dark * vec3(0.26, 0.32, 0.16));

    vec2 toWindow = lean - Light * 0.46;
    float away = dot(toWindow, toWindow);
    float sheen = saturate(1.0 - away * 4.5);
    float window = saturate((0.021 - away) * 90.0);
    vec2 toBounce = lean + Light * 0.62;
    float bounce = saturate(1.0 - dot(toBounce, toBounce) * 30.0);
    float shine = sheen * sheen * 0.24 + window * 0.68 + bounce * 0.2 + glitter(vUv * vec2(27.0, 48.0), place);
    fragColor = vec4(mix(color, vec3(1.0), saturate(shine)), 1.0);
}
