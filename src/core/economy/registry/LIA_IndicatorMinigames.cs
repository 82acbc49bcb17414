namespace SlimeToy.Pet;

/// <summary>The "new" badge on the games tab, shown while any game has a new item.</summary>
public sealed class LIA_IndicatorMinigames : LIA_ItemListener
{
    public List<LIA_ItemType> minigamesScreenTypes = [];

    protected override bool HasNews()
    {
        var hasNews = minigamesScreenTypes.Exists(group => Store.GetInt(BadgeKeys.Group(group)) > 0);
        Store.SetInt(BadgeKeys.Group(gameType), hasNews ? 1 : 0);
        return hasNews;
    }
}
