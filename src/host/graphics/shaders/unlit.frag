#include "host/graphics/shaders/surface.glsl"

uniform sampler2D _MainTex;

void main()
{
    vec4 body = vColor;
#ifdef HAS_MainTex
    body *= texture(_MainTex, vUv);
#endif
    finish(body, vec3(0.0));
}
