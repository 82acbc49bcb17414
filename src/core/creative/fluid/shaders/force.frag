// The finger pushes the liquid around it.
#include "core/creative/fluid/shaders/grid.glsl"

layout(location = 0) out float W_out_1;
layout(location = 1) out float W_out_2;

uniform sampler2D W_in_1;
uniform sampler2D W_in_2;
uniform float DeltaTime;
uniform vec2 ForceOrigin;
uniform vec2 ForceVector;
uniform float ForceExponent;

const float Push = 0.55;

// Random kicks cancel out, so a share of each one winds an eddy up.
const float Twist = 0.3;

const float TopSpeed = 1.2;

void main()
{
    vec2 offset = (vUv - 0.5) * uResolution / uResolution.y - ForceOrigin;
    float reach = exp(-ForceExponent * dot(offset, offset));
    vec2 around = vec2(-offset.y, offset.x) * sqrt(ForceExponent);
    vec2 force = ForceVector * Push + around * length(ForceVector) * Twist;

    vec2 velocity = vec2(cell(W_in_1, ivec2(0)), cell(W_in_2, ivec2(0))) + force * reach * DeltaTime;
    velocity = clamp(velocity, -TopSpeed, TopSpeed) * openness();
    W_out_1 = velocity.x;
    W_out_2 = velocity.y;
}
