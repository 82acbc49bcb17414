#include "core/kit/meshes/plastic.glsl"

uniform sampler2D _MainTex;
uniform sampler2D _BumpMap;
uniform float _BumpScale = 1.0;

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

    finishPlastic(body, normal);
}
