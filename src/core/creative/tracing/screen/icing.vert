#include "host/graphics/shaders/common.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;

// The shape's part of the overlay, as its least and greatest uv.
uniform vec4 _Block;

out vec2 vUv;

// A little more than a cell of the slime's grid.
const float margin = 0.025;

void main()
{
    vUv = aUv;
    gl_Position = uViewProjection * uModel * vec4(aPosition, 1.0);

    // Most of the overlay is empty. Putting that beyond the far plane spares a second pass over the whole screen.
    bool isNearShape = aUv == clamp(aUv, _Block.xy - margin, _Block.zw + margin);
    gl_Position.z = isNearShape ? 0.0 : 2.0 * gl_Position.w;
}
