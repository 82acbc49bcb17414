// Measures how much each cell gains or loses, and makes a first guess at the pressure that would stop it.
#include "core/creative/fluid/shaders/grid.glsl"

layout(location = 0) out float DivW_out;
layout(location = 1) out float P_out;

uniform sampler2D W_in_1;
uniform sampler2D W_in_2;
uniform sampler2D P_in;

// A few steps from nothing would leave the liquid spongy, so the solve goes on from the last frame's.
const float Remembered = 0.9;

void main()
{
    float spread = cell(W_in_1, Right) - cell(W_in_1, -Right) + cell(W_in_2, Up) - cell(W_in_2, -Up);
    DivW_out = spread * 0.5 * uResolution.y;
    P_out = cell(P_in, ivec2(0)) * Remembered;
}
