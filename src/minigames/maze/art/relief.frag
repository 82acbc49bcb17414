// What gives the board depth: the walls' faces and shadows, the roundness of the piping, and sprinkles.

#include "minigames/maze/art/grid.glsl"

// The walls' colour.
uniform vec4 _Color;

const float Piping = 3.5;

// The way from the nearest cell that is floor (1) or wall (0), or a long way if there is none around.
vec2 awayFromKind(float kind, vec2 point)
{
    vec2 cell = floor(point / _Grid.z);
    vec2 nearest = vec2(0.0, 99.0);
    for (int i = 0; i < 9; i++)
    {
        vec2 other = cell + vec2(i % 3 - 1, i / 3 - 1);
        vec2 away = awayFrom(other, point);
        bool isNearer = floorIn(other) == kind && dot(away, away) < dot(nearest, nearest);
        nearest = isNearer ? away : nearest;
    }

    return nearest;
}

vec4 channel(vec2 point)
{
    float face = 2.0 + _Grid.z * 0.09;
    float belowWall = length(awayFromKind(0.0, point + vec2(0.0, face)));
    float shadow = 1.0 - smoothstep(0.0, Piping + 2.0 + _Grid.z * 0.1, belowWall);
    vec4 layers = cover(vec4(0.0), Violet, 0.6 * shadow);
    vec3 faceColor = pow(_Color.rgb, vec3(1.7)) * vec3(0.82, 0.76, 0.9);
    return cover(layers, faceColor, within(Piping - 0.5, belowWall));
}

vec4 sprinkles(vec4 layers, vec2 point)
{
    const float Spacing = 19.0;
    vec2 spot = floor(point / Spacing);
    vec3 chance = scatter(spot);
    vec2 centre = (spot + 0.3 + 0.4 * chance.xy) * Spacing;
    vec2 along = vec2(cos(chance.z * 40.0), sin(chance.z * 40.0));
    float reach = chance.x > 0.45 ? 2.6 : 0.0;
    vec2 away = point - centre - along * clamp(dot(point - centre, along), -reach, reach);

    vec2 beyondGrid = abs(centre - 0.5 * _Grid.xy * _Grid.z) - 0.5 * _Grid.xy * _Grid.z;
    bool hasRoom = length(awayFromKind(1.0, centre)) > Piping + 6.0 && length(max(beyondGrid, 0.0)) < 17.0;
    float shown = hasRoom && chance.z > 0.25 ? 1.0 : 0.0;
    vec3 color = chance.y > 0.6 ? vec3(1.0) : 0.75 + 0.28 * cos(6.283 * (chance.z * 5.0 + vec3(0.0, 0.33, 0.67)));
    layers = cover(layers, Violet, 0.2 * shown * within(1.8, length(away + vec2(0.0, 1.0))));
    return cover(layers, min(color + 0.07 * away.y, 1.0), shown * within(1.7, length(away)));
}

vec4 wallTop(vec2 point, float gap)
{
    float shadow = 1.0 - smoothstep(Piping - 1.0, Piping + 5.0, gap);
    vec4 layers = cover(vec4(0.0), _Color.rgb * _Color.rgb * 0.7, 0.55 * shadow);
    return sprinkles(layers, point);
}

vec4 piping(vec2 away)
{
    vec2 slope = away / (Piping + 0.3);
    vec3 normal = vec3(slope, sqrt(max(1.0 - dot(slope, slope), 0.0)));
    float light = dot(normal, normalize(vec3(-0.4, 0.5, 0.8)));
    vec4 layers = cover(vec4(0.0), Violet, 0.42 * (1.0 - smoothstep(-0.1, 0.8, light)));
    return cover(layers, vec3(1.0), 0.75 * smoothstep(0.8, 0.92, light));
}

void main()
{
    vec2 point = boardPoint();
    float isFloor = floorIn(floor(point / _Grid.z));
    vec2 away = awayFromKind(1.0 - isFloor, point);
    vec4 ground = isFloor > 0.5 ? channel(point) : wallTop(point, length(away));
    result = straighten(mix(ground, piping(away), within(Piping, length(away))));
}
