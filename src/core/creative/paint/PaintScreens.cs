namespace SlimeToy.Core;

/// <summary>Builds the paint canvas, and fills the hub's paint pages with the tools of drawing and mixing.</summary>
public static class PaintScreens
{
    private const float DockY = PlayScreen.DockY;
    private const float DockButtonSize = PlayScreen.ButtonSize;

    /// <summary>Returns the picture manager's object, which must stay active.</summary>
    public static SceneObject Build(BroSelect select, PlayScreen play)
    {
        // Fingers paint only while the paint tools are shown.
        var canvas = select.select_3.Add(new PaintCanvas());
        var painter = select.select_3.Add(Painter(select.select_3, play));
        play.UndoButton.Clicked += canvas.Undo;
        PaintChoiceScreen.Fill(select);
        DrawingTools.Fill(select.mode3_simpleColors, painter, canvas);
        FillPaletteChoice(select, painter);
        FillMixingTools(painter, play);
        return new SceneObject("picture manager", Manager(canvas));
    }

    // Of the canvas's 512 columns, the screen shows those from 112 to 400. The three blots sit 100 pixels apart
    // around the slime's middle, so that they meet and blend, and each keeps its own point when another is stamped.
    private static PictureManager Manager(PaintCanvas canvas) => new()
    {
        paintCanvas = canvas,
        point1 = new Vector2(224, 306),
        point2 = new Vector2(224, 206),
        point3 = new Vector2(311, 256),
        pointBrushSize = 60,
        paintBrushSize = 44,
    };

    private static PainterGame Painter(Widget page, PlayScreen play)
    {
        var grid = new Grid("colors");
        var cells = new UIGridSettings { cellWidth = 180, cellHeight = 200, rowLimit = 4 };
        var window = Kit.Dialog("third.window", new Phrase("paint/third"), new Widget("holder", grid).Sized(720, 600));
        var tools = new Widget("mixing tools").Hidden();
        var shownTools = new Widget("tools", tools);
        page.With(shownTools, window.Dismissable(name: "third.close").Hidden().AtDepth(Depths.GameWindows));
        return new PainterGame
        {
            productName = Snapshots.ProductName,
            toastTemplate = Toast.Build,
            toastContainer = page.Add(new Widget("toasts").At(0, -560)),
            switchoffObjects = [shownTools, play.Dock],
            btnBack = play.Home,
            thirdColorSelect = window,
            selectMode3 = page.Add(MixingPalettes.Catalogue(Mode3_SelectColor_Type.Additional, grid, cells)),
            btnOpenThirdColorSelect = tools,
        };
    }

    // The dock's Home is hidden while mixing, so both of its steps bring their own.
    private static void FillPaletteChoice(BroSelect select, PainterGame painter) => select.mode3_mixingGame.With(
        PaletteRow("first", Mode3_SelectColor_Type.Up, Tone.Pink, painter).At(0, 610),
        PaletteRow("second", Mode3_SelectColor_Type.Down, Tone.Sky, painter).At(0, -630),
        PlayScreen.HomeInDock(),
        Kit.Button("mix.start", new Phrase("paint/start"), Tone.Mint, painter.BtnStart, Icons.Play, 600, DockButtonSize)
            .At(0, DockY));

    private static void FillMixingTools(PainterGame painter, PlayScreen play)
    {
        var tools = (Widget)painter.btnOpenThirdColorSelect;
        var capture = Kit.IconButton("mix.capture", Icons.Camera, Tone.Sun, painter.CapturePicture, DockButtonSize);
        capture.Sound = null;
        tools.With(
            PlayScreen.HomeInDock(),
            Kit.IconButton("mix.third", Icons.Palette, Tone.Pink, painter.OpenThirdColorSelect, DockButtonSize)
                .At(-102, DockY),
            capture.At(72, DockY));
        play.SlideAwayOnTouch(tools, new Vector2(0, -PlayScreen.DockSlide));
    }

    private static Widget PaletteRow(string name, Mode3_SelectColor_Type type, Tone tone, PainterGame painter)
    {
        var grid = new Grid("colors");
        var cells = new UIGridSettings { cellWidth = 176, cellHeight = 200, rowLimit = 0 };

        // The catalogue loads before its panel is shown, so it lives beside the painter.
        painter.selectColors.Add(painter.Owner.Add(MixingPalettes.Catalogue(type, grid, cells)));
        return Kit.Panel(
            $"palette.{name}",
            1030,
            270,
            new ScrollView("scroll", Axis.Horizontal, grid) { Padding = 10 }.Sized(980, 230).At(0, -2),
            new Candy("title", tone, new Vector2(440, 80), new Phrase($"paint/{name}")).At(0, 140),
            new PopIn(0.85f));
    }
}
