namespace SlimeToy.Core;

/// <summary>A pooled jar on a shelf.</summary>
public sealed class OptimPref_Select : OptimPref_Par
{
    public required SelectLizun selectLizun;
    public Pet.LIA_IndicatorItem? indicator;
}
