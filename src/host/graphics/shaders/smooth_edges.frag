// Blurs along contrasts and never across them. In software that is far cheaper than several samples a pixel.
#include "host/graphics/shaders/common.glsl"

in vec2 vUv;
out vec4 fragColor;

uniform sampler2D _MainTex;

const float LeastContrast = 0.05;

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.35, 0.5, 0.15));
}

vec4 at(vec2 pixels)
{
    return textureLod(_MainTex, vUv + pixels / uResolution, 0.0);
}

void main()
{
    vec4 centre = texelFetch(_MainTex, ivec2(vUv * uResolution), 0);
    vec4 southWest = at(vec2(-0.5, -0.5));
    vec4 northEast = at(vec2(0.5, 0.5));
    fragColor = centre;
    if (abs(brightness(southWest - centre)) + abs(brightness(northEast - centre)) > LeastContrast / 4.0)
    {
        float rising = brightness(northEast - southWest);
        float falling = brightness(at(vec2(0.5, -0.5)) - at(vec2(-0.5, 0.5)));
        vec2 along = vec2(falling - rising, falling + rising);

        // The nearer an edge is to level or upright, the longer its steps, and the farther the blur reaches.
        along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -2.5, 2.5);
        fragColor = (at(along * 0.2) + at(along * -0.2) + at(along * 0.55) + at(along * -0.55)) * 0.25;
    }
}
