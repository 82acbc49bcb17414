using SlimeToy.Pet;

namespace SlimeToy.Core;

/// <summary>Builds the marks that lead from a tab down to a newly won item. Place each on a corner.</summary>
public static class NewBadges
{
    /// <summary>The "NEW" sticker of an item. Picking the item hands the indicator to the controller.</summary>
    public static Widget Item(LIA_IndicatorItem indicator) =>
        Badge(indicator, Kit.Badge("mark", new Phrase("common/new")));

    public static Widget Category(LIA_ItemType group, OptimItemInfo_Category category) =>
        Badge(new LIA_IndicatorCategory { gameType = group, category = category }, Kit.Dot("mark"));

    /// <summary>For the hub tab, game tile or shop button of a whole group.</summary>
    public static Widget Group(LIA_ItemType group) =>
        Badge(new LIA_IndicatorSelect { gameType = group }, Kit.Dot("mark"));

    /// <summary>For a tab that leads to just the items with these lock numbers.</summary>
    public static Widget AnyOf(IEnumerable<int> lockIndexes) =>
        Badge(new LIA_IndicatorShelf([.. lockIndexes]), Kit.Dot("mark"));

    public static Widget GamesTab() => Badge(
        new LIA_IndicatorMinigames
        {
            gameType = LIA_ItemType.MiniGamesItem,
            minigamesScreenTypes =
            [
                .. Enum.GetValues<LIA_ItemType>()
                    .Where(group => group is >= LIA_ItemType.Maze and <= LIA_ItemType.SlimeShop),
            ],
        },
        Kit.Dot("mark"));

    private static Widget Badge(LIA_Indicator indicator, Widget mark)
    {
        indicator.indicatorIcon = mark.Hidden();
        return new Widget("new", indicator, mark);
    }
}
