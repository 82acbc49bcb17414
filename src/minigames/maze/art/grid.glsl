// Reads the maze from the board's picture, in which walls are clear. Lengths are board units, y up.

uniform sampler2D _MainTex;

// Columns, rows and the side of a cell.
uniform vec3 _Grid;

// The size of the picture being baked, which is centred on the grid.
uniform vec2 _Area;

in vec2 vUv;
out vec4 result;

const vec3 Violet = vec3(0.2, 0.08, 0.45);

// From the grid's bottom left.
vec2 boardPoint()
{
    return (vUv - 0.5) * _Area + 0.5 * _Grid.xy * _Grid.z;
}

float floorIn(vec2 cell)
{
    vec2 uv = (cell + 0.5) / _Grid.xy;
    vec2 inside = step(0.0, uv) * step(uv, vec2(1.0));
    return inside.x * inside.y * textureLod(_MainTex, uv, 0.0).a;
}

// The way from the nearest point of a cell to a point.
vec2 awayFrom(vec2 cell, vec2 point)
{
    return point - clamp(point, cell * _Grid.z, (cell + 1.0) * _Grid.z);
}

vec3 scatter(vec2 seed)
{
    vec3 mixed = fract(seed.xyx * vec3(0.1731, 0.2317, 0.1379) + 0.37);
    mixed += dot(mixed, mixed.yzx + 27.7);
    return fract(mixed.xxy * mixed.yzz * 3.1);
}

// 1 below a limit and 0 above it, with an edge about a pixel wide.
float within(float limit, float value)
{
    return 1.0 - smoothstep(limit - 0.5, limit + 0.5, value);
}

// Lays a colour over premultiplied layers.
vec4 cover(vec4 layers, vec3 color, float alpha)
{
    return mix(layers, vec4(color, 1.0), clamp(alpha, 0.0, 1.0));
}

vec4 straighten(vec4 layers)
{
    return vec4(layers.rgb / max(layers.a, 0.001), layers.a);
}
