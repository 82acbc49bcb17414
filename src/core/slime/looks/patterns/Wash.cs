namespace SlimeToy.Core;

/// <summary>The way that a slime's colours are mixed through its body.</summary>
public enum Wash
{
    Blend,
    Clouds,
    Swirl,
    Marble,
    Stripes,
    Rainbow,
    Zigzag,
    Rings,
    Twist,
    Spots,
    Patches,
    Nebula,
    Veins,
}
