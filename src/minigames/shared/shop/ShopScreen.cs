/*
 * Lays out the shop's page and wires its parts into the SFG component. SkinShop first fills
 * shopsInfos, with a grid from Page for each tab, and then calls Build, which puts those grids
 * into one scroll view. With more than one tab, TabRow also gives each info its button. Grids and
 * screen start hidden.
 */
namespace SlimeToy.Minigames;

/// <summary>The full-screen page of a skin shop: a title, its tabs and a scrolling grid of cards.</summary>
internal static class ShopScreen
{
    private const float TitleY = 690;
    private const float TabsY = 540;
    private const float TabsWidth = 1000;
    private const float TabGap = 16;

    /// <summary>
    /// A cell is 326 by 352, so three in a line take 978.
    /// </summary>
    private static readonly Vector2 CellSize = new(ShopCards.Width + 50, ShopCards.Height + 62);

    public static Grid Page(string type) => new Grid($"page.{type}") { CellSize = CellSize, LineLimit = 3 }.Hidden();

    /// <summary>
    /// Needs at least one tab, because a lone tab lends the screen its title.
    /// </summary>
    public static Widget Build(SFG shop, ShopTab[] tabs, Func<ShopTab, int[]> locksOf)
    {
        var hasTabs = tabs.Length > 1;
        // The list's upper edge: 470 below a tab row, or 600 when there is none.
        var top = hasTabs ? TabsY - 70 : TitleY - 90;
        var pages = shop.shopsInfos.Select(tab => tab.objectShop);
        // The list runs from that edge to the screen's bottom, and its centre is the midpoint of
        // the two.
        shop.shopScrollView = new ScrollView("items", Axis.Vertical, [.. pages]) { Padding = 20 }
            .Sized(Screen.Width, top + Screen.Height / 2f)
            .At(0, (top - Screen.Height / 2f) / 2);

        var screen = new Widget(
            "shop screen",
            Kit.Background(),
            Kit.Ribbon("title", hasTabs ? new Phrase("common/shop") : tabs[0].Title).At(0, TitleY),
            hasTabs ? TabRow(shop, tabs, locksOf).At(0, TabsY) : null,
            shop.shopScrollView,
            CloseButton(),
            ShopBalance.WhereNoHub());
        shop.shopContainer = screen;
        return screen.AtDepth(GameHud.ShopDepth).Hidden();
    }

    private static Table TabRow(SFG shop, ShopTab[] tabs, Func<ShopTab, int[]> locksOf)
    {
        // Two tabs get the full 320 each; four get 1000 / 4 - 16 = 234.
        var width = Math.Min(320, TabsWidth / tabs.Length - TabGap);
        var row = Kit.Row("tabs", TabGap);
        // Pairs by place, so shopsInfos must keep the order of the tabs.
        foreach (var (tab, info) in tabs.Zip(shop.shopsInfos))
        {
            info.button = new SFG_ButtonSetActiveShop { shopType = tab.Type };
            var mark = NewBadges.AnyOf(locksOf(tab)).At(width / 2 - 24, 34);
            row.Add(Kit.Tab($"shop.{tab.Type}", tab.Title, width: width).With(info.button, mark));
        }

        return row;
    }

    private static CandyButton CloseButton() => Kit
        .IconButton("close", Icons.Close, Tone.Coral, size: GameHud.ButtonSize)
        .At(GameHud.EdgeX + 14, TitleY)
        .With(new SFG_ButtonSetActiveShop { type = SFG_ButtonSetActiveShop_BtnType.Close });
}
