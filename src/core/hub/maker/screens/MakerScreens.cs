/*
 * Assembles the maker in three steps: Controller creates the SlimeMaker and fills its slots with
 * widgets, Arrange reads those slots back to place the widgets in the tree, and Connect wires the
 * end buttons to the maker's methods. Build keeps that order, since the later two need the filled
 * maker, and then hands the maker and its container to the select screen. The sell and remove
 * windows hang on the root beside the container, so hiding the container does not hide them.
 */
namespace SlimeToy.Core;

/// <summary>Builds the maker with its jar, catalogues and end buttons, and fills the hub's page of cups.</summary>
internal sealed class MakerScreens
{
    // The jar hides the slime's edges, so the camera can take in more of it than on the play screen.
    private const float FieldOfView = 78;

    private const float TrayTop = -336;
    private const float BarY = 722;
    private const float ActionWidth = 316;

    private readonly Widget container = new Widget("maker").AtDepth(Depths.HubPages).Hidden();
    private readonly SceneObject root = new("slime maker");
    private readonly StageBar stages = new();

    private readonly CandyButton play =
        Kit.Button("maker.play", new Phrase("common/play"), Tone.Mint, null, Icons.Play, 760, 150);

    private readonly CandyButton share = Action("share", Icons.Gift, Tone.Pink);
    private readonly CandyButton sell = Action("sell", Icons.Shop, Tone.Sun);
    private readonly CandyButton playInGame = Action("in_game", Icons.Gamepad, Tone.Sky);
    private readonly CandyButton remove = Action("remove", Icons.Trash, Tone.Coral).Hidden();

    /// <summary>The maker's root, to be placed before the slots and the select screens.</summary>
    public static SceneObject Build(BroSelect select, SlimeRig rig)
    {
        // The select screen must already have its game and its surface window, because both are
        // used in here.
        var screens = new MakerScreens();
        var maker = screens.Controller(select, rig);
        screens.Arrange(maker);
        screens.Connect(maker);
        select.maker = maker;
        select.makerContainer = screens.container;
        select.broGame.mode4FOV = FieldOfView;
        return screens.root;
    }

    /// <summary>
    /// Static, because the field initialisers call it and cannot use the instance. The button's own
    /// phrase is left empty; the icon and the word are separate children, one above the other.
    /// </summary>
    private static CandyButton Action(string id, Art icon, Tone tone) => Kit
        .Button($"maker.{id}", default, tone, width: ActionWidth, height: 220)
        .With(
            new RaisedIcon("picture", icon) { ShadowColor = tone.Edge }.Sized(100).At(0, 42),
            Kit.Title("word", new Phrase($"maker/{id}"), 44, tone, ActionWidth - 44).At(0, -48));

    /// <summary>
    /// Makes a new tray per call, since the stages and the end buttons each have their own. Half
    /// the height of 700 is taken off TrayTop, which puts the centre at -686 and the top edge at
    /// -336.
    /// </summary>
    private static Widget Tray() => Kit.Panel("tray", Screen.Width, 700).At(0, TrayTop - 350);

    /// <summary>
    /// MSSC.Instance is read at the click, not here, and a click does nothing while it is null.
    /// </summary>
    private static CandyButton BackToGame() => Kit
        .Button("maker.to_game", new Phrase("maker/to_game"), Tone.Mint, null, Icons.Play, 820, 180)
        .OnClick(() => MSSC.Instance?.SetAndPlaySlime())
        .At(0, -660)
        .With(new Pulse(0.025f));

    private SlimeMaker Controller(BroSelect select, SlimeRig rig)
    {
        var pages = new MakerPages(root);
        var inventory = new InventoryScreen(select);
        container.Add(ResultEffects.Win(out var confetti).AtDepth(1));
        // Initialisers run from top to bottom, so S1_container has to stay above tabs_textures: it
        // assigns the tabs that WithSurfaces extends.
        return new SlimeMaker
        {
            broSelect = select,
            settingsForMakeMode =
            [
                inventory.Settings(container, stickers: 40, charms: 15),
                inventory.Settings(null, stickers: 20, charms: 8),
            ],
            progressBar = stages,
            progressBarUI = stages.Bar,
            progressNumbersUI = stages.Marks,
            globalContainer = Tray(),
            S1_container = pages.Stage(MakeTab.TypeMakeTab.textures, Tone.Sky, MakerStock.Textures, out var textures),
            S2_container = pages.Stage(MakeTab.TypeMakeTab.colors, Tone.Pink, MakerStock.Colors, out var colors),
            S3_container = pages.Stage(MakeTab.TypeMakeTab.items, Tone.Sun, MakerStock.Items, out var items),
            tabs_textures = WithSurfaces(textures, pages.Surfaces(select.windowChangeTextureInSettings)),
            tabs_colors = colors,
            tabs_items = items,
            makerSelectBackground = new MixingTable(),
            finger = new KneadHint().Hidden(),
            makeBrushSize = 26,
            S2_colors = MakerPalette.Colors,
            resourceSpritesPath_S2_gradients = MakerPalette.GradientsPath,
            S2_gradientsNames = [.. MakerPalette.Gradients.Select(gradient => gradient.Name)],
            S2_selectGradiensPaths = [.. MakerPalette.Gradients.Select(each => MakerPalette.GradientsPath + each.Name)],
            btnMainMenu = HomeButton.Build(),
            downButtons = EndButtons(),
            playSelectedGameButton = BackToGame().Hidden(),
            finishedHint = Tutorials.EndMake().At(0, 180).AtDepth(2).Hidden(),
            particlesOnSlime = rig.Sparkles,
            particleEndStage = confetti,
            inventoryCountLabel = inventory.Count,
            sellWindow = InventoryWindows.Sell(),
            removeWindow = InventoryWindows.Remove(),
            btnSell = sell,
            btnSharing = share,
            btnRemoveGift = remove,
        };
    }

    /// <summary>
    /// Inserts the surface tab at its own index, which may be at most the number of texture tabs,
    /// or the slice throws. With index 2 and four texture tabs, the last two move from 2 and 3 to 3
    /// and 4.
    /// </summary>
    private static MakeTab[] WithSurfaces(MakeTab[] textures, MakeTab surfaces)
    {
        MakeTab[] tabs = [.. textures[..surfaces.tabIndex], surfaces, .. textures[surfaces.tabIndex..]];
        foreach (var (index, tab) in tabs.Index())
        {
            // The tab buttons hold these same objects, so they see the new numbers too.
            tab.tabIndex = index;
        }

        return tabs;
    }

    /// <summary>
    /// The remove button starts hidden, which leaves at most three actions in the row: 3 * 316 + 2
    /// * 22 = 992 units.
    /// </summary>
    private Widget EndButtons() => new(
        "end buttons",
        Kit.Ribbon("title", new Phrase("maker/your_slime")).At(0, BarY).With(new PopIn()),
        Tray(),
        new RecipeCard().At(0, TrayTop - 72),
        play.At(0, -608).With(new Pulse(0.02f)),
        Kit.Row("actions", 22, share, sell, playInGame, remove).At(0, -822));

    private void Arrange(SlimeMaker maker)
    {
        // A child of the first stage, so the empty jar shows and hides with it.
        maker.S1_container.Add(MixingTable.EmptyJar().AtDepth(-1));
        container.With(
            maker.makerSelectBackground,
            stages.At(0, BarY),
            maker.finger,
            maker.globalContainer,
            maker.S1_container,
            maker.S2_container,
            maker.S3_container,
            maker.downButtons,
            maker.playSelectedGameButton,
            maker.finishedHint,
            maker.btnMainMenu);
        root.With(maker, container, maker.sellWindow, maker.removeWindow);
    }

    private void Connect(SlimeMaker maker)
    {
        play.Clicked += maker.BtnPlay;
        share.Clicked += maker.BtnSharing;
        sell.Clicked += maker.BtnSell;
        remove.Clicked += maker.BtnRemoveGift;
        playInGame.Clicked += maker.BtnPlayInGame;
        // Looked up once, so the games have to be listed before the maker is built.
        playInGame.Active = SlotScreens.Games.Any();
    }
}
