/*
 * Lays out one page of select-screen pieces at fixed positions. Jar and Card make the two kinds of
 * item, and their callers pass in whatever lies on top, such as a badge, a lock or a selection.
 * The jars and cards are given no click action, while the tabs and the task's claim button answer
 * clicks.
 */
namespace SlimeToy.Driver;

/// <summary>What select screens are made of: tabs, shelves, cards, prices and locks.</summary>
internal static class ShopPage
{
    /// <summary>
    /// Arguments are evaluated in order, so the progress bar must stay ahead of the claim button,
    /// whose lambda uses the bar that Keep has stored and sets it to 1.
    /// </summary>
    public static Widget Build() => new(
        "shop",
        Kit.Ribbon("heading", new Phrase("common/shop")).At(0, 840),
        Tabs().At(0, 670),
        Kit.Shelf("shelf").At(0, 270),
        Jar("owned", Kit.Badge("badge", new Phrase("common/new")).At(90, 120)).At(-330, 410),
        Jar("priced", Lock(Kit.PriceTag("price", Pictures.Coin, "1000"))).At(0, 410),
        Jar("video", Lock(Kit.PriceTag("price", Icons.Play, "x2", Tone.Sky, 180))).At(330, 410),
        Kit.Row("cards", 40,
            Card(Tone.Mint, Kit.Selection("selection", 290, 320), Kit.Image("tick", Pictures.Tick, 80).At(120, 135)),
            Card(Tone.Sun, Kit.LockOverlay("lock", 290, 320, Kit.PriceTag("price", Pictures.Crystal, "20"))),
            Card(Tone.Sky, Kit.LockOverlay("lock", 290, 320, LevelTag()))).At(0, -30),
        Kit.Card("task", 960, 200,
            Kit.Image("picture", Pictures.Trophy, 140).At(-380, 5),
            Kit.Text("goal", new Phrase("common/reach_level", 20), 42, 460).LeftAligned().At(-55, 45),
            Kit.ProgressBar("progress", Tone.Mint, 460).Keep(out var bar).At(-55, -30),
            Kit.Button("claim", new Phrase("common/get"), Tone.Sun, () => bar.Value = 1, width: 240, height: 110)
                .At(330, 5)).At(0, -420));

    private static Widget Tabs()
    {
        string[] words = ["play", "shop", "free", "done"];
        // ToList makes the tabs once. A bare query would make new ones on each pass, and the
        // handlers, the first selection and the row would then concern different tabs.
        var tabs = words.Select(word => Kit.Tab($"tab.{word}", new Phrase($"common/{word}"))).ToList();
        foreach (var tab in tabs)
        {
            // Goes over all four tabs, so the clicked one is selected and the rest are cleared in
            // the same pass.
            tab.Clicked += () => tabs.ForEach(other => other.Selected = other == tab);
        }

        tabs[0].Selected = true;
        return Kit.Row("tabs", 16, [.. tabs]);
    }

    private static Widget LevelTag() =>
        Kit.PriceTag("price", null, new Phrase("common/level_number", 15), Tone.Grey, 250);

    /// <summary>
    /// The size repeats the 260 by 270 of Jar, so the two have to change together for the lock to
    /// fit.
    /// </summary>
    private static Widget Lock(Widget tag) => Kit.LockOverlay("lock", 260, 270, tag);

    private static Widget Jar(string name, Widget overlay) =>
        Kit.PlainButton(name, 260, 270, null, Kit.Image("jar", Pictures.Jar, 290), overlay);

    private static Widget Card(Tone tone, params Element[] overlays) =>
        Kit.Card("card", 290, 320, Kit.Mascot(Mood.Happy, 220, tone).At(0, 15)).With(overlays);
}
