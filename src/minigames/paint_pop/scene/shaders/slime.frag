#include "minigames/paint_pop/scene/shaders/wet.glsl"

uniform vec3 _Swirl;

void main()
{
    // The pattern is looked up below the surface, so that it seems to lie inside.
    vec3 normal = normalize(vNormal);
    vec3 inside = vLocalPosition - 0.25 * normal;
    float wave = sin(7.0 * inside.y + 3.0 * inside.x + 1.6 * sin(5.0 * inside.x + 4.0 * inside.z + uTime.x));
    vec3 body = mix(vColor.rgb, _Swirl, 0.55 * smoothstep(-0.1, 1.0, wave));

    vec3 grid = vLocalPosition * 9.0;
    float lot = fract(sin(dot(floor(grid), vec3(12.99, 78.23, 37.72))) * 437.58);
    float fleck = step(0.6, lot) * (1.0 - smoothstep(0.12, 0.26, length(fract(grid) - 0.5)));
    finishWet(mix(body, vec3(1.0), fleck * (0.55 + 0.45 * sin(3.0 * uTime.x + 40.0 * lot))), normal);
}
