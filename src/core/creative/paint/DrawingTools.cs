/*
 * Fills the drawing page with a tray of swatches and two windows, for the wheel and for the
 * brush's size, which the tray's buttons open. Swatches and wheel share one mark: a swatch press
 * claims it and a wheel press hides it. The canvas holds the brush's size, so the width window
 * reads it on opening and writes it back as the slider moves.
 */
namespace SlimeToy.Core;

/// <summary>Builds the tools of free drawing: the tray of swatches, the colour wheel and the brush's size.</summary>
internal static class DrawingTools
{
    private const int ThinnestBrush = 3;
    private const int ThickestBrush = 37;

    private static readonly int[] colors =
    [
        0xff4fa3, 0xff4444, 0xff8a2b, 0xffd92e, 0xa6e82e, 0x27cf85, 0x22d8dc,
        0x35aef5, 0x3f5cf0, 0x9a55f5, 0xffb3d9, 0x9a5b3a, 0x2c2150, 0xffffff,
    ];

    public static void Fill(Widget page, PainterGame painter, PaintCanvas canvas)
    {
        var mark = Swatches.Mark(56);
        var wheel = WheelWindow(painter, mark);
        var width = WidthWindow(painter, canvas);
        var tray = Kit.Panel(
            "tray",
            970,
            290,
            SwatchGrid(mark).At(-68, 10),
            Kit.IconButton("paint.wheel", PaintArt.Rainbow, Tone.Violet, wheel.Open, 112).At(400, 70),
            Kit.IconButton("paint.width", Icons.Pencil, Tone.Sky, width.Open, 112).At(400, -52),
            new MakeWayForStrokes(canvas, new Vector2(0, -560)));
        // The windows are siblings of the tray, not its children, because MakeWayForStrokes slides
        // the tray away while a stroke is painted.
        page.With(tray.At(0, -592), wheel, width);
    }

    private static Grid SwatchGrid(Widget mark)
    {
        var grid = new Grid("swatches") { CellSize = new Vector2(110, 118), LineLimit = 7 };
        foreach (var (index, color) in colors.Select(rgb => Color.Hex(rgb)).Index())
        {
            // ColorValue moves the mark to the pressed swatch but does not show it, so the extra
            // handler undoes the hiding done by the wheel.
            grid.Add(Swatches.Button($"swatch.{index}", 112, out var paint))
                .With(new ColorValue { color = color, activeIcon = mark })
                .OnClick(() => mark.Active = true);
            paint.Color = color;
        }

        // The mark needs a parent before the first press, and starts on the first swatch.
        grid.Children[0].Add(mark);
        return grid;
    }

    private static Dialog WheelWindow(PainterGame painter, Widget swatchMark) => Window(
        "wheel",
        painter.ShowColorCircle,
        painter.CloseColorCircle,
        ColorWheel.Build().OnPress(() => swatchMark.Active = false),
        Kit.Note("note", new Phrase("paint/wheel_note"), 38, Dialog.RowWidth));

    private static Dialog WidthWindow(PainterGame painter, PaintCanvas canvas)
    {
        var dot = Kit.Image("dot", Art.Disc, 1).With(Kit.Image("gloss", PaintArt.Gloss, 1).FillingParent());
        var slider = Kit.Slider("width.slider", Tone.Sky, Dialog.RowWidth, Resize);
        return Window("width", Show, painter.CloseWidthSlider, Kit.Well("sample", Dialog.RowWidth, 330, dot), slider)
            .Toned(Tone.Sky);

        void Show()
        {
            painter.ShowWidthSlider();
            // Reverses the step in Resize: a brush of 20 gives (20 - 3) / (37 - 3), which is the
            // slider's middle, 0.5.
            slider.Value = Maths.InverseLerp(ThinnestBrush, ThickestBrush, canvas.BrushSize);
            // The paint colour may have changed since the last opening even if the size has not.
            ShowDot();
        }

        void Resize(float share)
        {
            // Sizes are whole numbers: a share of 0.1 gives 3 + 3.4 = 6.4, which becomes 6.
            canvas.BrushSize = Maths.Round(Maths.Lerp(ThinnestBrush, ThickestBrush, share));
            painter.SliderChange();
            ShowDot();
        }

        // The canvas spans the screen's height.
        void ShowDot() => dot
            .Sized(2f * canvas.BrushSize * Screen.Height / canvas.DrawingTexture.Height)
            .Tinted(canvas.PaintColor with { A = byte.MaxValue });
    }

    private static Dialog Window(string name, Action opened, Action closed, params Element[] rows)
    {
        var window = Kit.Dialog($"{name}.window", new Phrase($"paint/{name}"), rows);
        var done = Kit.Button($"{name}.done", new Phrase("common/done"), Tone.Mint, Close, Icons.Check);
        window.Rows.Add(done.With(new WindowBackKey()));
        window.Add(new ActionWhenEnabled { myActionEvent = opened });
        return window.Hidden().AtDepth(Depths.GameWindows);

        void Close()
        {
            window.Close();
            closed();
        }
    }
}
