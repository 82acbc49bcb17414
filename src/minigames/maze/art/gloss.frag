// The shade and shine of slime that fills every channel, to be laid over paint of any colour.

#include "minigames/maze/art/grid.glsl"

// The surface bulges away from the walls. Near walls count most, so it flows smoothly round corners.
vec2 bulge(vec2 point)
{
    vec2 cell = floor(point / _Grid.z);
    vec2 slope = vec2(0.0);
    float weights = 0.001;
    for (int i = 0; i < 9; i++)
    {
        vec2 other = cell + vec2(i % 3 - 1, i / 3 - 1);
        vec2 away = awayFrom(other, point) / _Grid.z;
        float gap = max(length(away), 0.001);
        float nearness = (1.0 - floorIn(other)) * max(1.0 - gap / 0.62, 0.0);
        float weight = nearness * nearness * nearness;
        slope -= away / gap * nearness * weight;
        weights += weight;
    }

    return slope / weights;
}

vec2 folds(vec2 cells)
{
    vec2 warped = cells * 2.6 + 0.9 * sin(cells.yx * 1.9 + vec2(1.0, 4.0));
    return 0.17 * sin(warped + warped.yx * vec2(0.6, -0.7)) + 0.05 * sin(warped.yx * 2.3);
}

vec4 bubbles(vec4 layers, vec2 point)
{
    float spacing = _Grid.z / 2.0;
    vec2 spot = floor(point / spacing);
    vec3 chance = scatter(spot);
    float radius = spacing * (0.07 + 0.13 * chance.x);
    vec2 away = point - (spot + 0.25 + 0.5 * chance.yx) * spacing;
    float inside = step(0.62, chance.z) * within(radius, length(away));
    layers = cover(layers, vec3(1.0), inside * (0.1 + 0.45 * pow(length(away) / radius, 3.0)));
    return cover(layers, vec3(1.0), inside * within(radius * 0.25, length(away - radius * vec2(-0.3, 0.35))));
}

vec4 glitter(vec4 layers, vec2 point)
{
    vec2 spot = floor(point / 6.0);
    vec3 chance = scatter(spot + 31.0);
    float fleck = within(0.4 + 0.5 * chance.x, length(point - (spot + 0.2 + 0.6 * chance.xy) * 6.0));
    return cover(layers, vec3(1.0), 0.75 * step(0.72, chance.z) * fleck);
}

void main()
{
    vec2 point = boardPoint();

    // The upper wall's face hides a strip of each channel, so the crest lies a little low.
    vec2 slope = bulge(point) + folds(point / _Grid.z) + vec2(0.0, 0.14);
    vec3 normal = normalize(vec3(slope, 0.75));
    float light = dot(normal, normalize(vec3(-0.33, 0.4, 0.85)));
    float opposite = dot(normal, normalize(vec3(0.45, -0.5, 0.75)));

    vec4 layers = cover(vec4(0.0), vec3(0.55, 0.04, 0.42), 0.27 * (1.0 - smoothstep(0.3, 0.9, light)));
    layers = cover(layers, vec3(1.0), 0.26 * smoothstep(0.82, 0.99, light));
    layers = cover(layers, vec3(1.0), 0.25 * smoothstep(0.9, 0.96, opposite));
    layers = cover(layers, vec3(1.0), 0.8 * smoothstep(0.972, 0.982, light));
    result = straighten(glitter(bubbles(layers, point), point));
}
