// The start of every fragment shader that follows mesh.vert.
#include "host/graphics/shaders/common.glsl"

in vec3 vPosition;
in vec3 vLocalPosition;
in vec3 vNormal;
in vec4 vTangent;
in vec2 vUv;
in vec2 vUv2;

// The vertex's colour times the material's.
in vec4 vColor;
in vec3 vShadow;

out vec4 fragColor;

uniform float _Cutoff = 0.5;

#ifdef SHADOWS
uniform sampler2DShadow uShadowMap;
#endif

// 0 in the light, up to the shadow's strength behind a caster.
float shadowAmount()
{
#ifdef SHADOWS
    vec3 place = vec3(vShadow.xy, min(vShadow.z, 1.0));
    return (1.0 - texture(uShadowMap, place)) * uShadow.x;
#else
    return 0.0;
#endif
}

// Writes the pixel as the blend mode needs it. Shine is reflected light, which glass keeps however clear it is.
void finish(vec4 body, vec3 shine)
{
#ifdef CUTOUT
    if (body.a < _Cutoff)
    {
        discard;
    }
#endif
#ifdef PREMULTIPLY
    body.rgb *= body.a;
#endif
    fragColor = vec4(body.rgb + shine, body.a);
}
