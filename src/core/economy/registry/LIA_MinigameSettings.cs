namespace SlimeToy.Pet;

/// <summary>The tab badges of one group.</summary>
public sealed class LIA_MinigameSettings(LIA_ItemType gameType)
{
    public readonly LIA_ItemType gameType = gameType;
    public readonly List<LIA_IndicatorCategory> categoryIndicators = [];
    public LIA_IndicatorSelect? selectIndicator;
}
