/*
 * Builds the menu laid over the shelves and turns its pages. Both arrow buttons go through Turn,
 * the one place that changes Page, which passes the same number to the shelf views and to the
 * camera's scroll. The settings button is made without an action, since PopItScene subscribes to
 * it once the engine exists.
 */
namespace SlimeToy.PopIt;

/// <summary>The widgets over the shelves: the pages, the decor panel and the settings.</summary>
internal sealed class MainScreen
{
    public MainScreen(ShelfViews shelves)
    {
        var pages = shelves.Views.Length;
        Shelves = shelves;
        Decor = new DecorPanel();
        Root = new Widget(
            "main screen",
            shelves.Root,
            Kit.Ribbon("title", new Phrase("popit/title"), Tone.Pink, 560).At(0, 590),
            Kit.IconButton("settings", Icons.Gear, Tone.Violet, null, GameHud.ButtonSize)
                .At(GameHud.EdgeX, GameHud.RowY).Keep(out var settings),
            Kit.Row("pages", 40,
                Kit.IconButton("page.left", Icons.Left, Tone.Violet, () => Turn(-1, pages), 120),
                Kit.IconButton("decor", Icons.Palette, Tone.Pink, () => Decor.Root.Active = true, 150),
                Kit.IconButton("page.right", Icons.Forward, Tone.Violet, () => Turn(1, pages), 120)).At(0, -840),
            Decor.Root);
        SettingsButton = settings;
    }

    public Widget Root { get; }

    public CandyButton SettingsButton { get; }

    public DecorPanel Decor { get; }

    public ShelfViews Shelves { get; }

    public int Page { get; private set; }

    private void Turn(int by, int pages)
    {
        // Stops at either end: with 3 pages, a step of 1 from page 2 stays at 2. Math.Clamp throws
        // if pages is 0.
        Page = Math.Clamp(Page + by, 0, pages - 1);
        Shelves.ShowPage(Page);
        Scenes.Find<PinCamFollowScroll>()?.StartTransformTo(Page);
        HeroSoundManager.Instance?.soundClick.Play();
    }
}
