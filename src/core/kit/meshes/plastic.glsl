// The lighting of toy plastic, for any shader that works out a colour and a normal of its own.
#include "host/graphics/shaders/surface.glsl"

uniform float _Glossiness = 0.7;
uniform vec3 _EmissionColor;

const vec3 ShadeTint = vec3(0.62, 0.54, 0.82);

void finishPlastic(vec4 body, vec3 normal)
{
    // The light wraps round, and shade is the colour times itself and a violet, so that it never turns grey.
    float sunlit = 1.0 - shadowAmount();
    float wrap = clamp(dot(normal, uLightDirection) * 0.58 + 0.52, 0.0, 1.0);
    float light = min(wrap, 0.3 + 0.7 * sunlit);
    vec3 shade = body.rgb * (0.45 + 0.55 * body.rgb) * ShadeTint * uAmbient;
    body.rgb = mix(shade, body.rgb * uLightColor, light);

    vec3 eye = towardsEye(vPosition);
    float mirror = max(dot(normal, normalize(eye + uLightDirection)), 0.0);
    float sheen = mirror / (20.0 - 19.0 * mirror);
    float highlight = clamp((mirror - 0.975) * 70.0, 0.0, 1.0);
    float rim = 1.0 - abs(dot(normal, eye));
    float gloss = ((highlight * 0.75 + sheen * 0.35) * sunlit + rim * rim * rim * 0.45) * _Glossiness;
    finish(body, (1.0 - body.rgb) * gloss + _EmissionColor);
}
