// Pours a starting picture. A pattern gives each point a place in the palette, which repeats at every whole number,
// and that place is all that a pixel holds.

in vec2 vUv;
out vec4 fragColor;

uniform vec2 uResolution;

// A FluidPattern.
uniform float _Pattern;

// The height of the part that is drawn, in screen heights.
uniform float _Span = 1.0;

vec2 wobbled(vec2 p, float amount)
{
    p += amount * sin(p.yx * 9.0 + vec2(1.3, 4.1));
    return p + amount * 0.45 * sin(p.yx * 21.0 + vec2(0.4, 2.2));
}

vec2 swirled(vec2 p, vec2 centre, float turn, float tightness)
{
    vec2 offset = p - centre;
    float angle = turn * exp(-tightness * dot(offset, offset));
    return centre + mat2(cos(angle), sin(angle), -sin(angle), cos(angle)) * offset;
}

float marble(vec2 p)
{
    p = swirled(p, vec2(0.08, 0.27), 3.4, 34.0);
    p = swirled(p, vec2(-0.09, -0.02), -3.8, 40.0);
    p = swirled(p, vec2(0.1, -0.3), 3.2, 38.0);
    p = wobbled(p, 0.035);
    return 1.0 + p.y * 2.3 + p.x * 0.9;
}

float rainbow(vec2 p)
{
    return length(wobbled(p, 0.012) - vec2(0.0, -0.22)) * 2.7 - 0.06;
}

float waves(vec2 p)
{
    for (int row = -2; row <= 2; row++)
    {
        float side = float(row & 1) - 0.5;
        p = swirled(p, vec2(side * 0.24, float(row) * 0.19), 4.0, 130.0);
    }

    return 1.0 + p.y * 2.2 + 0.07 * sin(p.x * 19.0);
}

float galaxy(vec2 p)
{
    p = swirled(wobbled(p, 0.008), vec2(0.0), 7.5, 9.0);
    return 1.0 + p.x * 2.0 / (0.5 + length(p) * 1.6) + dot(p, p) * 1.5;
}

float flower(vec2 p)
{
    float radius = length(p);
    float petals = sqrt(0.52 + 0.5 * cos(7.0 * atan(p.x, p.y) + radius * 3.0));
    return radius * (3.9 - 1.2 * petals * smoothstep(0.02, 0.14, radius) / (1.0 + radius * 2.0));
}

float drops(vec2 p)
{
    p = wobbled(p, 0.02);
    float nearness = 0.0;
    for (int drop = 0; drop < 13; drop++)
    {
        vec2 centre = vec2(fract(float(drop) * 0.382 + 0.5) * 0.64 - 0.32, float(drop - 6) * 0.082);
        nearness += exp(-distance(p, centre) * 48.0 + float(drop % 3) * 0.9);
    }

    return 0.3 - log(nearness) * 0.125;
}

float hearts(vec2 p)
{
    p = wobbled(p, 0.004) + vec2(0.0, 0.02);
    float side = sqrt(p.x * p.x + 0.00002);
    float radius = length(p) + 1e-5;
    return length(vec2(side * 1.1, p.y * 1.15 - 0.62 * sqrt(side * radius))) * 3.7;
}

float flames(vec2 p)
{
    p.x += 0.035 * sin(p.y * 17.0) + 0.012 * sin(p.y * 37.0 + p.x * 9.0);
    float tongues = sqrt(0.51 + 0.5 * cos(p.x * 40.0));
    return 1.0 + p.y * 1.9 + tongues * (0.3 + 0.1 * sin(p.x * 11.0 + p.y * 5.0));
}

float levelAt(vec2 p)
{
    switch (int(_Pattern))
    {
        case 0: return marble(p);
        case 1: return rainbow(p);
        case 2: return waves(p);
        case 3: return galaxy(p);
        case 4: return flower(p);
        case 5: return drops(p);
        case 6: return hearts(p);
        default: return flames(p);
    }
}

void main()
{
    float level = levelAt((vUv - 0.5) * uResolution / uResolution.y * _Span);
    fragColor = vec4(level, 0.0, 0.0, 1.0);
}
