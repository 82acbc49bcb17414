#include "host/graphics/shaders/surface.glsl"

uniform sampler2D _MainTex;
uniform sampler2D _BumpMap;
uniform float _BumpScale = 1.0;
uniform float _Glossiness = 0.7;
uniform vec3 _EmissionColor;

const vec3 ShadeTint = vec3(0.62, 0.54, 0.82);

#ifdef HAS_BumpMap
// The map's axes come from how the coordinates change over the screen, so meshes need no tangents.
vec3 bumped(vec3 normal)
{
    vec3 acrossY = cross(dFdy(vPosition), normal);
    vec3 acrossX = cross(normal, dFdx(vPosition));
    float side = sign(dot(dFdx(vPosition), acrossY));
    vec3 alongU = acrossY * dFdx(vUv.x) + acrossX * dFdy(vUv.x);
    vec3 alongV = acrossY * dFdx(vUv.y) + acrossX * dFdy(vUv.y);
    float scale = side * inversesqrt(max(max(dot(alongU, alongU), dot(alongV, alongV)), 1e-30));
    vec2 slope = (texture(_BumpMap, vUv).xy * 2.0 - 1.0) * _BumpScale * scale;
    return normalize(normal + alongU * slope.x + alongV * slope.y);
}
#endif

void main()
{
    vec4 body = vColor;
#ifdef HAS_MainTex
    body *= texture(_MainTex, vUv);
#endif

    vec3 normal = normalize(vNormal);
#ifdef HAS_BumpMap
    normal = bumped(normal);
#endif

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
