#include "minigames/paint_pop/scene/shaders/wet.glsl"

// How many rainbows pass along each unit of the world's axes.
uniform vec3 _Bands;

void main()
{
    float hue = dot(vPosition, _Bands) - 0.7 * uTime.x;
    vec3 body = clamp(0.66 + 0.5 * cos(6.2832 * (hue - vec3(0.0, 0.33, 0.67))), 0.05, 1.0);
    finishWet(body, normalize(vNormal));
}
