// Blurs along contrasts and never across them. In software that is far cheaper than several samples a pixel.
#include "host/graphics/shaders/common.glsl"

in vec2 vUv;
out vec4 fragColor;

uniform sampler2D _MainTex;

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.35, 0.5, 0.15));
}

vec4 exactly(vec2 pixels)
{
    return texelFetch(_MainTex, ivec2(clamp(vUv * uResolution + pixels, vec2(0.5), uResolution - 0.5)), 0);
}

vec4 around(vec2 pixels)
{
    return textureLod(_MainTex, vUv + pixels / uResolution, 0.0);
}

void main()
{
    float rising = brightness(exactly(vec2(1.0, 1.0)) - exactly(vec2(-1.0, -1.0)));
    float falling = brightness(exactly(vec2(1.0, -1.0)) - exactly(vec2(-1.0, 1.0)));
    vec2 along = vec2(falling - rising, falling + rising);

    // The nearer an edge is to level or upright, the longer its steps, and the farther the blur reaches.
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.05), -2.0, 2.0) * 0.4;
    fragColor = (around(along) + around(-along)) * 0.5;
}
