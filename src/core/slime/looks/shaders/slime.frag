// Wet slime. It fills the window on software GL, so it keeps to three lookups and does without pow and sin.

in vec3 vNormal;
in vec3 vPlace;
in vec4 vDetail;
out vec4 fragColor;

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;

// rg: the lean of the broad folds.
uniform sampler2D _FoldMap;
uniform vec2 _FoldOffset;

// rg: the lean of the fine relief. b: darker below a half and lighter above. a: glitter flecks.
uniform sampler2D _BumpMap;

uniform sampler2D _DissolveMap;
uniform vec4 _DissolveColor = vec4(1.0);
uniform vec3 _EmissionColor;
uniform float _Cutoff = 0.5;

uniform float _Folds;
uniform float _Depth;
uniform float _Shade;
uniform float _Gloss;
uniform float _Blur;
uniform float _Sheen;
uniform float _Glitter;
uniform float _Metal;

const vec3 Light = vec3(-0.48, 0.6, 0.64);
const vec2 Window = vec2(-0.25, 0.31);

// The byte 128, which stands for "level" in the maps.
const float Level = 128.0 / 255.0;

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

float saw(float value)
{
    return abs(fract(value) * 2.0 - 1.0);
}

// A window as it is mirrored where the surface leans by the given amount. Blur is the width of its edge.
float window(vec2 lean, vec2 centre, vec2 reach, float blur)
{
    vec2 offset = lean - centre;
    vec2 outside = abs(vec2(offset.x * 0.94 + offset.y * 0.34, offset.y * 0.94 - offset.x * 0.34)) - reach;
    float inside = saturate(0.5 - max(max(outside.x, outside.y), (outside.x + outside.y) * 0.7 + 0.02) / blur);
    return inside * inside * (3.0 - 2.0 * inside);
}

vec4 bodyColor(vec2 uv, vec2 lean)
{
    // The shift makes the pattern seem to lie deep inside.
    vec4 pattern = texture(_MainTex, uv - lean * _Depth);
    vec4 body = pattern * _Color;
#ifdef HAS_DissolveMap
    // Where nothing has been painted yet, the colour's alpha tells how much of the pattern shows.
    vec3 unpainted = _DissolveColor.rgb * mix(vec3(1.0), pattern.rgb, _DissolveColor.a);
    // Grey would be shaded to mud, so it is kept pale until it nears the final colour.
    float greyness = max(0.0, 1.0 - distance(_DissolveColor.rgb, _DissolveColor.gbr));
    unpainted = mix(unpainted, vec3(1.0), greyness * min(1.3 * distance(unpainted, body.rgb), 0.75));
    body.rgb = mix(unpainted, body.rgb, texture(_DissolveMap, uv).r);
#endif
    return body;
}

// Raises the colour to a power that grows with the shade, so that shade saturates and never greys.
vec3 shaded(vec3 body, float light)
{
    float dark = (1.0 - light) * _Shade;
    vec3 squared = body * mix(vec3(1.0), body, saturate(2.4 * dark));
    vec3 cubed = squared * mix(vec3(1.0), body, saturate(2.4 * dark - 1.0));
    return cubed * (1.05 - dark * vec3(0.52, 0.58, 0.42));
}

float reflections(vec2 lean)
{
    vec2 toWindow = lean - Window;
    float sheen = saturate(1.0 - dot(toWindow, toWindow) * 7.0);
    float windows = 0.92 * window(lean, Window, vec2(0.075, 0.05), _Blur)
        + 0.24 * window(lean, vec2(0.27, -0.3), vec2(0.12, 0.05), _Blur * 2.0);
    return mix(sheen * sheen * _Sheen, 1.0, windows * _Gloss);
}

void main()
{
    vec2 uv = vPlace.xy;
    vec4 relief = texture(_BumpMap, vDetail.xy);
    vec2 fold = (texture(_FoldMap, uv + _FoldOffset).rg - Level) * _Folds * vDetail.z;
    vec2 broad = vNormal.xy + fold;
    vec3 normal = normalize(vec3(broad + (relief.rg - Level) * 2.0, vNormal.z));

    vec4 body = bodyColor(uv, broad);
#ifdef CUTOUT
    if (body.a < _Cutoff)
    {
        discard;
    }
#endif
    float tone = (relief.b - Level) * 2.0;
    float light = saturate(0.56 + 0.5 * dot(normal, Light) + 0.5 * min(tone, 0.0));
    vec3 color = shaded(mix(body.rgb, vec3(1.0), max(tone, 0.0)), light);
    float shine = reflections(normal.xy * vDetail.w);
#ifdef HAS_Metal
    // Metal mirrors a room of light and dark bands, in its own colour.
    float band = smoothstep(0.1, 0.9, saw(dot(normal.xy, vec2(-0.7, 1.1)) + 0.15));
    color = mix(color, mix(color * color * 0.72, color * 1.12 + 0.12, band), _Metal);
#endif
    color += body.rgb * _EmissionColor * 0.4;

    // Thin slime and its steep sides let light through. That light has the body's colour: white would look grey.
    float rim = 1.0 - normal.z;
    vec3 absorbed = 1.0 - body.rgb;
    vec3 through = 1.0 - absorbed * (0.35 + 0.3 * absorbed);
    color = mix(min(color, 1.0), through, saturate(0.7 * vPlace.z + 0.9 * rim * rim));

    // The brightest flecks show first as glitter is added, and each flashes at a lean of its own.
    float twinkle = saw(dot(normal.xy, vec2(2.7, 1.9)));
    shine = saturate(shine + saturate((relief.a - 1.0 + _Glitter) * 3.0) * (0.35 + twinkle));

#ifdef PREMULTIPLY
    color *= body.a;
#endif
    fragColor = vec4(mix(color, vec3(1.0), shine), mix(body.a, 1.0, shine));
}
