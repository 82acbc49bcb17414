// Takes the pressure's slope out of the flow, which leaves only swirls.
#include "core/creative/fluid/shaders/grid.glsl"

layout(location = 0) out float U_out_1;
layout(location = 1) out float U_out_2;

uniform sampler2D W_in_1;
uniform sampler2D W_in_2;
uniform sampler2D P_in;

void main()
{
    vec2 slope = vec2(cell(P_in, Right) - cell(P_in, -Right), cell(P_in, Up) - cell(P_in, -Up));
    vec2 velocity = vec2(cell(W_in_1, ivec2(0)), cell(W_in_2, ivec2(0))) - slope * 0.5 * uResolution.y;
    velocity *= openness();
    U_out_1 = velocity.x;
    U_out_2 = velocity.y;
}
