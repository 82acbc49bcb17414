// A wall of glazed tiles, in the gradient of the game's backgrounds.

uniform vec4 _Top;
uniform vec4 _Middle;
uniform vec4 _Bottom;

in vec2 vUv;

out vec4 fragColor;

const vec2 Tiles = vec2(6.75, 12.0);

void main()
{
    vec3 glaze = mix(mix(_Bottom.rgb, _Middle.rgb, min(vUv.y * 2.0, 1.0)), _Top.rgb, max(vUv.y * 2.0 - 1.0, 0.0));
    vec2 place = (vUv - 0.5) * Tiles + 0.5;
    vec2 inTile = fract(place) - 0.5;
    vec2 corner = max(abs(inTile) - 0.36, 0.0);
    float edge = dot(corner, corner);

    float chequer = abs(fract(dot(floor(place), vec2(0.5))) * 2.0);
    float slope = inTile.y - inTile.x;
    glaze += 0.016 * chequer + slope * (0.014 + edge * 3.0) - 0.02;
    fragColor = vec4(mix(glaze, vec3(1.0), 0.45 * smoothstep(0.0125, 0.0165, edge)), 1.0);
}
