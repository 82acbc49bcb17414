// One step towards the pressure.
#include "core/creative/fluid/shaders/grid.glsl"

out float X1_out;

uniform sampler2D B1_in;
uniform sampler2D X1_in;
uniform float Alpha;
uniform float Beta;

// How many cells away the neighbours are.
uniform float Reach;

// A whole step would flip a chequered ripple without damping it, and the ripple would grow from frame to frame.
const float Relaxation = 0.8;

void main()
{
    ivec2 right = Right * int(Reach);
    ivec2 up = Up * int(Reach);
    float neighbours = cell(X1_in, right) + cell(X1_in, -right) + cell(X1_in, up) + cell(X1_in, -up);
    float solved = (neighbours + Alpha * cell(B1_in, ivec2(0))) / Beta;
    X1_out = mix(cell(X1_in, ivec2(0)), solved, Relaxation);
}
