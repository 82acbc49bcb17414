#include "host/graphics/shaders/surface.glsl"

const vec3 Core = vec3(1.0, 0.84, 0.3);
const vec3 Flame = vec3(1.0, 0.42, 0.1);
const vec3 Ember = vec3(0.93, 0.1, 0.2);
const vec3 Rim = vec3(1.0, 0.93, 0.55);

// Lit from within: yellow where the eye looks deepest into it, red towards its sides, and a bright rim.
void main()
{
    vec3 normal = normalize(vNormal);
    vec3 eye = towardsEye(vPosition);
    float depth = max(dot(normal, eye), 0.0);
    vec3 body = mix(mix(Ember, Flame, smoothstep(0.5, 0.86, depth)), Core, smoothstep(0.8, 1.04, depth));
    body = mix(body, Rim, 1.0 - smoothstep(0.12, 0.4, depth));

    float highlight = smoothstep(0.972, 0.985, dot(normal, normalize(eye + uLightDirection)));
    finish(vec4(mix(body, vec3(1.0), 0.9 * highlight), vColor.a), vec3(0.0));
}
