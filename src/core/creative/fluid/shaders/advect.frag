// The flow carries itself along, and slowly comes to rest.
#include "core/creative/fluid/shaders/grid.glsl"

layout(location = 0) out float W_out_1;
layout(location = 1) out float W_out_2;

uniform sampler2D U_in_1;
uniform sampler2D U_in_2;
uniform float DeltaTime;

const float Drag = 0.8;

void main()
{
    vec2 velocity = vec2(cell(U_in_1, ivec2(0)), cell(U_in_2, ivec2(0)));
    vec2 source = vUv - velocity * DeltaTime * uResolution.y / uResolution;
    float kept = 1.0 / (1.0 + Drag * DeltaTime);
    W_out_1 = texture(U_in_1, source).r * kept;
    W_out_2 = texture(U_in_2, source).r * kept;
}
