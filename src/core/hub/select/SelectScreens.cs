/*
 * Creates the hub's BroSelect together with its widgets and arranges them into one tree. Build
 * first makes the controller with empty pages, because the later steps all read its widgets, then
 * links it to the game and the draw button, fills its resource tables and nests the pages. The
 * returned controller is itself part of the root widget, beside the screens it switches.
 */
namespace SlimeToy.Core;

/// <summary>Builds the select screens' frame: the background, the side buttons, the pages and the tab bar.</summary>
public static class SelectScreens
{
    private const float SideButtonsY = 704;
    private const float SideButtonsScale = 0.88f;

    // The photo page covers the side buttons, and the tab bar lies over every page.
    private const int PhotoDepth = 20;
    private const int TabBarDepth = 40;

    /// <summary>The controller, on the root of its screens.</summary>
    public static BroSelect Build(PlayScreen play)
    {
        var select = Controller(play);
        play.Game.broSelect = select;
        play.DrawButton.Clicked += select.BtnDrawing;
        NameResources(select);

        select.select_3.With(select.mode3_simpleColors, select.mode3_mixingGame);
        select.selectContainer.With(
            select.selectBackGround,
            select.select_1,
            select.select_4,
            select.select_10,
            select.select_11,
            select.selectContainer_3,
            select.gamesSelectContainer_9.With(GamesScreen.Build()),
            select.sideButtons.Scaled(SideButtonsScale).At(0, SideButtonsY),
            select.select_5.AtDepth(PhotoDepth),
            select.tabsParent.With(TabBar.Build(select)).AtDepth(TabBarDepth),
            SettingsWindow.Gear());

        // The paint tools are a sibling of the select container, not a child, because play hides
        // that container while the tools must still show over the slime.
        var root = new Widget("select screens", select, select.selectContainer, select.select_3);
        root.Add(ShelfScreens.Build(select));
        return select;
    }

    private static BroSelect Controller(PlayScreen play) => new()
    {
        broGame = play.Game,
        soc = play.Game.soc,
        gameContainer = play.Controls,
        selectContainer = Page("select"),
        selectBackGround = Kit.Background(),
        tabsParent = new Widget("tabs"),
        sideButtons = Offers.Row(gap: 36),
        select_1 = Page("page.slimes"),
        select_3 = Page("paint tools"),
        select_4 = Page("page.mine"),
        select_5 = Page("page.photo"),
        select_10 = Page("page.crystal"),
        select_11 = Page("page.fluid"),
        selectContainer_3 = Page("page.paint"),
        gamesSelectContainer_9 = Page("page.games"),
        mode3_simpleColors = Page("drawing"),
        mode3_mixingGame = Page("mixing"),
        btnDrawUI = play.DrawButton,
        btnUndo = play.UndoButton,
        btnSlimeSound = play.SoundButton,
        windowChangeTextureInSettings = play.TextureChoice,
    };

    /// <summary>
    /// Pages start hidden, since BroSelect shows one by hiding the others and then activating the
    /// one it wants.
    /// </summary>
    private static Widget Page(string name) => new Widget(name).Hidden();

    private static void NameResources(BroSelect select)
    {
        select.resourcePath_mode_4_Materials = SlimeLooks.MaterialsPath;
        select.resourcePath_mode_4_Sprites = SlimeLooks.FillingsPath;
        // Both tables are the same array, so a look's name finds its material in one folder and
        // its filling in the other. Replacing one table is harmless to the other, but writing to
        // an element changes both.
        select.materialsNames_WhiteMode4 = select.spritesNames_WhiteMode4 = NamesOf(SlimeLooks.Maker);
        // Modes 6 and 8 share one folder, so only their name tables tell their materials apart.
        select.resourceMaterialPath_mode_6 = select.resourceMaterialPath_mode_8 = SlimeLooks.MaterialsPath;
        select.materialNames_Lizun_mode_6 = NamesOf(SlimeLooks.Sweets);
        select.materialNames_Lizun_mode_8 = NamesOf(SlimeLooks.Halloween);
    }

    private static string[] NamesOf(IEnumerable<SlimeLook> looks) => [.. looks.Select(look => look.Name)];
}
