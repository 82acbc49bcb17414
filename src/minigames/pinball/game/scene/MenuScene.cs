using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>
/// Builds "Menu": a style's level tiles in a scrolling grid over its background, the styles' top bars with the
/// style switches, the loading overlay and the way home. Also registers the tiles' templates and the previews.
/// </summary>
public static class MenuScene
{
    public const string Name = "Menu";

    private static readonly Vector2 TileSize = new(300, 560);
    private static readonly Vector2 PictureSize = new(206, 447);

    public static void Register()
    {
        Scenes.Register(Name, Build);
        Templates.Register(MenuLevels.TemplatePath, LevelList);
        foreach (var style in PinballResources.Styles)
        {
            Templates.Register(MenuLevels.ButtonPath(style), () => Tile(style));
            Templates.Register(BackPath(style), () => MenuArt.Back(StyleLook.Of(style)));
            foreach (var board in BoardDescription.ReadStyle(style))
            {
                // Every tile of the board shows the same picture, which goes once no tile shows it: a menu that held
                // all the boards it had ever listed would keep every style's pictures after it closed.
                var preview = new WeakReference<Art>(null!);
                var path = MenuLevels.PreviewPath(style, board.Level);
                Templates.Register(path, () => Shown(preview, style, board.Level));
            }
        }
    }

    /// <summary>How far down from the screen's top the top bar's row of buttons and their tags reach.</summary>
    public const float TopRowBottom = 350;

    /// <summary>How far below the area's top the level list starts, clear of the top bar's row.</summary>
    public static float ListTop => Math.Max(0, TopRowBottom + GUIMenu.TopInset);

    public static string BackPath(string style) => "GUI/menu_back_" + style;

    /// <summary>The picture of a board that the level tools took, as the game carries it.</summary>
    public static string PreviewFile(string style, string level) => "minigames/pinball/game/previews/" + style + "_" + level + "_base.jpg";

    /// <summary>A board's stock preview. Every board carries one, so a missing or unreadable picture is a fault of the build.</summary>
    /// <exception cref="InvalidDataException">The picture is missing or is no picture.</exception>
    public static Art Preview(string style, string level)
    {
        var file = PreviewFile(style, level);
        var picture = (Assets.Exists(file) ? Texture.Decode(Assets.Bytes(file)) : null)
            ?? throw new InvalidDataException("The board " + style + " " + level + " has no preview at " + file + ".");
        picture.Name = "pinball/preview-" + style + "-" + level;
        picture.Mipmaps = true;
        return Art.From(picture);
    }

    private static Art Shown(WeakReference<Art> shown, string style, string level)
    {
        if (!shown.TryGetTarget(out var preview))
        {
            preview = Preview(style, level);
            shown.SetTarget(preview);
        }

        return preview;
    }

    public static IEnumerable<SceneObject> Build()
    {
        var back = new Sprite("background").Sized(Screen.Width, Screen.Height);
        var area = new Widget("area") { Size = Screen.Size };
        var front = new Widget("front").Sized(Screen.Width, Screen.Height);
        var loader = Templates.Load<GUI_Loader>(GUILoader.STR_GUI + "Canvas_LOADER");
        var popup = GUI_MANAGER_POPUP.Build();
        var menu = new GUIMenu
        {
            frontGUI = front,
            area = area,
            back = back,
            levelListTemplate = () => Templates.Load<MenuLevels>(MenuLevels.TemplatePath)!,
            spriteBack_wood = Templates.Load<Art>(BackPath("wood")),
            spriteBack_steam = Templates.Load<Art>(BackPath("steam")),
            spriteBack_neon = Templates.Load<Art>(BackPath("neon")),
            gui_manager_popup = popup,
            gui_Loader = loader,
            menuStyles = new MenuStyles(),
        };
        var camera = new Camera { Orthographic = true, Depth = 1, Background = Color.Hex(0x2a1a4a) };
        return
        [
            // The menu stands in place of the hub, so it brings its own texts.
            .. LocalizationAssistant.main is null ? [new SceneObject("texts", new LocalizationAssistant())] : Array.Empty<SceneObject>(),
            new SceneObject("menu camera", camera),
            new SceneObject("SoundManager", new SoundManager()),
            GameHud.Build(back.AtDepth(-30), area, front, loader?.Owner as Widget),
            popup.Owner,
            new SceneObject("menu", menu, menu.menuStyles),
        ];
    }

    private static MenuLevels LevelList()
    {
        var grid = new Grid("tiles") { CellSize = TileSize + new Vector2(30, 40), LineLimit = 3 };
        // The menu sets the list's top below the top bar's row of buttons, so tiles scrolled up are cut off there.
        var view = new ScrollView("levels", Axis.Vertical, grid) { Padding = 30 }
            .Sized(Screen.Width, Screen.Height - 420);
        var list = new MenuLevels { nodeContent = grid };
        return view.With(list).Get<MenuLevels>()!;
    }

    private static ButtonSelectLevel Tile(string style)
    {
        var look = StyleLook.Of(style);
        Widget Star(string name, Art art, int i) => Kit.Image(name, art, 62).At((i - 1) * 66, 0);
        var starOn = Enumerable.Range(0, 3).Select(i => Star($"star{i + 1}_on", Pictures.Star, i)).ToArray();
        var starOff = Enumerable.Range(0, 3).Select(i => Star($"star{i + 1}_off", Pictures.StarEmpty, i)).ToArray();
        var stars = new Widget("stars", [.. starOff, .. starOn]).At(0, -TileSize.Y / 2 + 44);
        var coinPrice = Kit.PriceTag("price", Pictures.Coin, "1000", Tone.Violet, 200).At(0, -TileSize.Y / 2 + 44);
        var crystalPrice = Kit.PriceTag("price.crystal", Pictures.Crystal, "50", Tone.Pink, 200).At(0, -TileSize.Y / 2 + 44);
        var boss = new Candy("boss", Tone.Coral, new Vector2(220, 74), new Phrase("pinball/boss")).At(0, -TileSize.Y / 2 + 44);
        var number = Kit.Text("number", "1", 54, 120);
        var badge = new Candy("badge", look.Style == "neon" ? Tone.Pink : Tone.Violet, new Vector2(96, 84)).With(number.At(0, 3))
            .At(-TileSize.X / 2 + 52, TileSize.Y / 2 - 48);
        var picture = new Sprite("picture").Sized(PictureSize).At(0, 34);
        var pictureBack = new Sprite("back", Art.White).Sized(PictureSize + new Vector2(14)).Tinted(look.Rail).At(0, 34);
        var dim = new Sprite("dim", Art.White).Sized(PictureSize).Tinted(Color.Black.WithAlpha(0.45f)).At(0, 34);
        var padlock = Kit.Image("lock", Pictures.Padlock, 110).At(0, 60);
        var frameOn = Kit.Card("frame.on", TileSize.X, TileSize.Y);
        var frameOff = Kit.Well("frame.off", TileSize.X, TileSize.Y);
        var button = new ButtonSelectLevel
        {
            typeButton = Core.Q.Data.typesButtons.BUTTON_SELECT_LEVEL,
            Image = picture,
            star1_on = starOn[0],
            star1_off = starOff[0],
            star2_on = starOn[1],
            star2_off = starOff[1],
            star3_on = starOn[2],
            star3_off = starOff[2],
            imageLock = padlock,
            countItemsStar = stars,
            textBoss = boss,
            boxPrice = coinPrice,
            boxPriceTextPrice = coinPrice.Label,
            boxPriceCrystal = crystalPrice,
            boxPriceTextPriceCrystal = crystalPrice.Label,
            back_indication = pictureBack,
            backBlackHalf = dim,
            frame_on = frameOn,
            frame_off = frameOff,
            numberLabel = number,
            numberBadge = badge,
        };
        var tile = Kit.PlainButton("level", TileSize.X, TileSize.Y, button.EventClick, frameOff, frameOn, pictureBack, picture, dim, padlock, stars, coinPrice, crystalPrice, boss, badge);
        tile.Add(button);
        return button;
    }
}
