namespace SlimeToy.Pet;

/// <summary>The "new" badge on the games tab, shown while any game has a new item.</summary>
public sealed class LIA_IndicatorMinigames : LIA_Indicator
{
    public List<LIA_ItemType> minigamesScreenTypes = [];

    protected override bool HasNews()
    {
        var hasNews = minigamesScreenTypes.Exists(group => Store.GetInt(BadgeKeys.Group(group)) > 0);
        Store.SetInt(BadgeKeys.Group(gameType), hasNews ? 1 : 0);
        return hasNews;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        LIA_IndicatorController.OnItemUnlock += OnItemChanged;
        LIA_IndicatorController.OnItemDeactivateIndicator += OnItemChanged;
    }

    protected override void OnDisable()
    {
        LIA_IndicatorController.OnItemUnlock -= OnItemChanged;
        LIA_IndicatorController.OnItemDeactivateIndicator -= OnItemChanged;
    }

    private void OnItemChanged(int index) => UpdateIndicator();
}
