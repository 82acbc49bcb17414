namespace SlimeToy.Core;

/// <summary>A pooled button of the maker.</summary>
public sealed class OptimPref_Make : OptimPref_Par
{
    public required Mode4_Button mode4Button;
    public Pet.LIA_IndicatorItem? indicator;
}
