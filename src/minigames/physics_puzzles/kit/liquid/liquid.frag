// Turns a picture of soft, overlapping blobs into one body of liquid: it is wherever they add up to enough.

#include "host/graphics/shaders/surface.glsl"

uniform sampler2D _MainTex;

// Half the size of the view, in the world.
uniform vec2 _HalfView;

const float Surface = 0.42;
const float Reach = 0.035;

void main()
{
    vec2 toUv = 0.5 / _HalfView;
    vec2 uv = vPosition.xy * toUv + 0.5;
    vec4 field = texture(_MainTex, uv);
    float towardsLight = texture(_MainTex, uv + vec2(-0.55, 0.85) * Reach * toUv).a;

    float soft = max(fwidth(field.a) * 0.7, 0.01);
    float cover = smoothstep(Surface - soft, Surface + soft, field.a);
    float depth = smoothstep(Surface, 0.8, field.a);
    float lit = field.a - towardsLight;

    vec3 tint = field.rgb / max(field.a, 0.01);
    vec3 body = mix(tint * tint * 0.9, tint, smoothstep(Surface, Surface + 0.16, field.a));

    // Ripples of light deep inside, a bright lip towards the window, and a paler glow on the far side.
    float ripple = sin(vPosition.x * 9.0 + uTime.x * 2.0 + 2.0 * sin(vPosition.y * 7.0 - uTime.x * 1.5));
    float shine = 0.07 * depth * (1.0 + ripple);
    shine += 0.85 * smoothstep(0.12, 0.24, lit) * smoothstep(Surface + 0.06, Surface + 0.18, field.a);
    shine += 0.2 * smoothstep(0.05, 0.25, -lit) * depth;
    finish(vec4(mix(body, vec3(1.0), min(shine, 1.0)), cover * 0.93), vec3(0.0));
}
