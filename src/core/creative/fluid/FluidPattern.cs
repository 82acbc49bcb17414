namespace SlimeToy.Fluid_Kesv;

/// <summary>How a starting picture is poured. pour.frag knows these by their numbers.</summary>
public enum FluidPattern
{
    Marble,
    Rainbow,
    Waves,
    Galaxy,
    Flower,
    Drops,
    Hearts,
    Flames,
}
