namespace SlimeToy.Core;

/// <summary>A pooled button of a paint palette.</summary>
public sealed class OptimPref_Mode3 : OptimPref_Par
{
    public required Mode3_SelectColor mode3_SelectColor;
}
