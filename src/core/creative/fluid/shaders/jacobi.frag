// One step towards the pressure.
#include "core/creative/fluid/shaders/grid.glsl"

out float X1_out;

uniform sampler2D B1_in;
uniform sampler2D X1_in;
uniform float Alpha;
uniform float Beta;

void main()
{
    float neighbours = cell(X1_in, Right) + cell(X1_in, -Right) + cell(X1_in, Up) + cell(X1_in, -Up);
    X1_out = (neighbours + Alpha * cell(B1_in, ivec2(0))) / Beta;
}
