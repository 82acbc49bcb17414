#include "core/kit/meshes/plastic.glsl"

const float Tau = 6.2831853;
const float Stripes = 3.0;
const float StripesPerUnit = 1.3;

// A candy cane. The height is the world's, since the pole is stretched to fit each tower.
void main()
{
    float phase = atan(vLocalPosition.z, vLocalPosition.x) * Stripes + vPosition.y * StripesPerUnit * Tau;
    float white = smoothstep(-0.06, 0.06, sin(phase));
    finishPlastic(vec4(mix(vColor.rgb, vec3(1.0, 0.98, 1.0), white), 1.0), normalize(vNormal));
}
