#include "host/graphics/shaders/surface.glsl"

// Lights a colour as wet slime: shade saturates it, and a crisp highlight, a sheen and a rim lie on top.
void finishWet(vec3 body, vec3 normal)
{
    float light = 0.5 + 0.5 * dot(normal, uLightDirection);
    body = pow(body, vec3(1.0 + 1.8 * (1.0 - light))) * (0.62 + 0.44 * light);

    vec3 eye = towardsEye(vPosition);
    float mirror = max(dot(normal, normalize(eye + uLightDirection)), 0.0);
    float highlight = smoothstep(0.972, 0.982, mirror);
    float sheen = mirror / (16.0 - 15.0 * mirror);
    float rim = 1.0 - abs(dot(normal, eye));
    finish(vec4(body, 1.0), (1.0 - body) * (0.75 * highlight + 0.22 * sheen + 0.55 * rim * rim * rim));
}
