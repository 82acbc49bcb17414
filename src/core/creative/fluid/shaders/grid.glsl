// What the simulation's passes share. Lengths are in screen heights, and speeds in screen heights a second.

in vec2 vUv;

uniform vec2 uResolution;

const ivec2 Right = ivec2(1, 0);
const ivec2 Up = ivec2(0, 1);

// The cell at an offset from the one being drawn. Beyond an edge it is the edge's.
float cell(sampler2D grid, ivec2 offset)
{
    return texelFetch(grid, clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), ivec2(uResolution) - 1), 0).r;
}

// 0 in the outermost cells and 1 elsewhere, for each axis: nothing flows through a wall.
vec2 openness()
{
    return step(1.0, min(gl_FragCoord.xy, uResolution - gl_FragCoord.xy));
}
