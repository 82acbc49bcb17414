/*
 * Plays the paint modes through their buttons and checks the canvas pixel by pixel: plain drawing
 * with undo, mixing two or three colours, the maker's mask, screenshots, the colour wheel and the
 * webcam switch. Taps and strokes come from the inherited helpers and use fractions of the screen,
 * while colours are read back from the canvas texture. PainterGame, PictureManager and the canvas
 * are shared statics, so some tests enter one mode straight after another to show that nothing of
 * the first lingers.
 */
namespace SlimeToy.Core.Tests;

public sealed class PaintTests : CanvasTest
{
    private static readonly Color Pink = Color.Hex(0xff4fa3);
    private static readonly Color Blue = Color.Hex(0x35aef5);
    private static readonly Color Yellow = Color.Hex(0xffd92e);

    private static PainterGame Painter => PainterGame.Instance!;
    private static PictureManager Manager => PictureManager.Instance!;

    [Fact]
    public void AFastStrokeHasNoGapsAndUndoTakesBackOneStrokeAtATime()
    {
        TapThrough("tab.paint", "paint.draw");
        // The finger crosses 0.6 of the screen in 0.03 seconds, so few positions are reported and
        // the brush has to fill the stretches between them. The five samples below would catch a
        // gap.
        Stroke(0.2f, 0.3f, 0.8f, 0.3f, seconds: 0.03f);
        TapThrough("swatch.7");
        Stroke(0.2f, 0.5f, 0.8f, 0.5f);

        // Brush colours carry half alpha, 128 of 255.
        Assert.Equal(128, Canvas.PaintColor.A);
        Assert.All([0.3f, 0.4f, 0.5f, 0.6f, 0.7f], x => AssertNear(Pink, PixelAt(x, 0.3f)));
        AssertNear(Blue, PixelAt(0.7f, 0.5f));

        TapThrough("play.undo");
        AssertNear(Color.White, PixelAt(0.7f, 0.5f));
        AssertNear(Pink, PixelAt(0.5f, 0.3f));
        // The first of these undoes the pink stroke. The second finds nothing left and must leave
        // the blank sheet alone.
        TapThrough("play.undo", "play.undo");
        AssertBlank();
    }

    [Fact]
    public void ButtonsWindowsAndTheDrawSwitchKeepPaintOffTheSlime()
    {
        // Besides choosing yellow and a width, these taps cross the canvas and open a window over
        // it, and the last one turns drawing off. Neither they nor the stroke that follows may
        // leave paint.
        TapThrough("tab.paint", "paint.draw", "swatch.3", "paint.width", "width.slider", "width.done", "play.draw");
        Stroke(0.2f, 0.3f, 0.8f, 0.3f);
        AssertBlank();
        Assert.Equal(20, Canvas.BrushSize);

        TapThrough("play.draw");
        Stroke(0.2f, 0.3f, 0.8f, 0.3f);
        AssertNear(Yellow, PixelAt(0.5f, 0.3f));
    }

    [Fact]
    public void MixingSmearsTheColourUnderTheFingerUntilANewChoiceWipesIt()
    {
        TapThrough("tab.paint", "paint.mix", "up.1");
        AssertNear(Yellow, BlotAt(Manager.point1));
        AssertNear(Blue, BlotAt(Manager.point2));
        Assert.Single(Painter.colorsUP, button => button.activeColorSprite!.Active);

        TapThrough("mix.start");
        // The stroke starts on the yellow blot, and from there the brush takes its colour at half
        // alpha, as the next assert shows. The two strokes after it pass back through the colours,
        // so that yellow and blue blend to green.
        Stroke(0.39f, 0.402f, 0.62f, 0.7f);
        AssertNear(Yellow.WithAlpha(0.5f), Canvas.PaintColor);
        Stroke(0.62f, 0.62f, 0.4f, 0.4f);
        Stroke(0.3f, 0.45f, 0.7f, 0.55f);
        // At least 500 clearly green pixels are asked for, so a few blended ones at an edge would
        // not pass as mixing.
        Assert.InRange(Canvas.DrawingTexture.Pixels.ToArray().Count(IsGreen), 500, int.MaxValue);

        TapThrough("mix.third", "additional.2");
        AssertNear(Color.Hex(0x9a55f5), BlotAt(Manager.point3));
        Assert.False(Game.Shows("third.window"));
        // Yellow is already the upper colour, so this sets the same choice again. Picking the
        // third colour afterwards must still leave the first two blots in place.
        Painter.MixingGame_SetColor(Yellow, isUp: true);
        TapThrough("mix.third", "additional.2");
        AssertNear(Yellow, BlotAt(Manager.point1));
        AssertNear(Blue, BlotAt(Manager.point2));
        // The blot's place is worked out from its canvas pixel, so the stroke is sure to begin on
        // it.
        var (x, y) = ScreenAt(Manager.point1);
        Stroke(x, y, 0.5f, 0.8f);
        AssertNear(Yellow.WithAlpha(0.5f), Canvas.PaintColor);

        // A new upper colour starts the picture afresh: the blot is pink and no green pixel may
        // remain.
        Painter.MixingGame_SetColor(Pink, isUp: true);
        AssertNear(Pink, BlotAt(Manager.point1));
        Assert.DoesNotContain(Canvas.DrawingTexture.Pixels.ToArray(), IsGreen);
    }

    [Fact]
    public void ALockedColourIsOfferedAndNotChosen()
    {
        TapThrough("tab.paint", "paint.mix", "down.5");
        Assert.True(Game.Shows("unlock.coins"));
        // Tapping a locked colour opens the offer, and the lower colour stays the blue it was.
        Assert.Equal(Blue, Painter.colorDown);
    }

    [Fact]
    public void SwatchesWorkAgainAfterMixing()
    {
        TapThrough("tab.paint", "paint.mix");
        // Drawing is entered directly from mixing, so a swatch has to set the brush even though
        // the mixing mode came just before.
        Select.ShowSelect_03_JustDraw();
        Game.Wait(0.5f);
        TapThrough("swatch.3");
        Stroke(0.2f, 0.3f, 0.8f, 0.3f);
        AssertNear(Yellow, PixelAt(0.5f, 0.3f));
    }

    [Fact]
    public void TheMakersMaskStartsBlackAndTakesWhiteEvenAfterMixing()
    {
        TapThrough("tab.paint", "paint.mix");
        Select.TestEnableDrawing();
        // Strokes at this strength cover fully enough to turn the black mask white, where the
        // usual half alpha would leave grey.
        Canvas.AlphaStrength = PaintCanvas.ClearStrokes;
        Stroke(0.2f, 0.3f, 0.8f, 0.3f);
        AssertNear(Color.White, PixelAt(0.5f, 0.3f));
        AssertNear(Color.Black, PixelAt(0.5f, 0.6f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AScreenshotSaysHowItWentAndBringsTheButtonsBack(bool canWrite)
    {
        TapThrough("tab.paint", "paint.mix", "mix.start");
        if (!canWrite)
        {
            BlockPicturesFolder();
        }

        Game.Tap("mix.capture");
        // Called while the first capture is still running, this must be ignored: one sound and at
        // most one file result.
        Painter.CapturePicture();
        Game.Wait(1.2f);

        Assert.Single(Game.PlayedSounds, "capture");
        Assert.False(Painter.isProcessing);
        Assert.True(Game.Shows("mix.capture"));
        Assert.Equal(canWrite, Game.ShowsText("Capture image at " + PicturesFolder));
        Assert.Equal(!canWrite, Game.Shows("informer.window"));
        Assert.Equal(!canWrite, Game.ShowsText(new Phrase("pictures/folder_blocked", PicturesFolder).Text));
        // Success needs the folder with exactly one file in it; when the folder is blocked this
        // has to be false.
        Assert.Equal(canWrite, Directory.Exists(PicturesFolder) && Directory.GetFiles(PicturesFolder).Length == 1);
        Game.Wait(3);
        Assert.Null(Scenes.Find<Toast>());
    }

    [Fact]
    public void TheWheelColoursBrushAndSlimeAndKeepsItsColourOutsideThePicture()
    {
        TapThrough("tab.paint", "paint.draw", "paint.wheel");
        var picker = Game.Find<Widget>("wheel.window").Find<ColorPickerWidget>()!;
        var centre = Gestures.ToFraction(WidgetSpace.ToScreen(picker.Owner.Position));
        // The press lands above the centre of the wheel, on red. The finger is then dragged far
        // below the wheel, where there is no colour to pick, and the last one has to stay.
        Game.Down(0, centre.X, centre.Y - 0.13f);
        var red = picker._colorValue;
        Game.Move(0, centre.X, 0.98f);
        Game.Up(0);

        Assert.True(red is { R: 1, G: < 0.2f, B: < 0.2f });
        Assert.Equal(red, picker._colorValue);
        // One choice feeds two places with different alpha: 0.5 for the brush and 0.78 for the
        // slime itself.
        Assert.Equal((Color32)red.WithAlpha(0.5f), Canvas.PaintColor);
        Assert.Equal(red.WithAlpha(0.78f), Play.slimeRenderer.Color);
    }

    [Fact]
    public void TheWebcamToggleSwapsTheControlsAndStopsPainting()
    {
        TapThrough("tab.paint", "paint.draw");
        // Bare objects take the place of the two groups of controls, so the test sees only which
        // group the toggle shows. The webcam group starts hidden, as it would before the first
        // toggle.
        var (webcam, brushes) = (new SceneObject("webcam").Hidden(), new SceneObject("brushes"));
        (Painter.webcamControls, Painter.paintControls) = ([webcam], [brushes]);

        Painter.ToggleWebcam();
        Stroke(0.2f, 0.3f, 0.8f, 0.3f);
        AssertBlank();
        Assert.True(webcam.Active && !brushes.Active);

        Painter.ToggleWebcam();
        Assert.Equal((PaintMode.Brush, false, true), (Canvas.DrawMode, webcam.Active, brushes.Active));
    }

    [Fact]
    public void ClosingTheColourWheelGivesTheBrushBack()
    {
        TapThrough("tab.paint", "paint.draw", "paint.wheel");
        Assert.NotEqual(PaintMode.Brush, Canvas.DrawMode);

        TapThrough("wheel.done");

        Assert.Equal(PaintMode.Brush, Canvas.DrawMode);
    }

    /// <summary>Where a slime at rest shows a pixel of the canvas, in fractions of the screen.</summary>
    private static (float X, float Y) ScreenAt(Vector2 point)
    {
        var sheet = Canvas.DrawingTexture;
        // The sheet is square and as high as the screen, so a sideways distance shrinks by the
        // aspect. At an aspect of 2, a point at a quarter of the width lies at 0.5 - 0.25 / 2 =
        // 0.375. Canvas rows count from the bottom and screen fractions from the top, hence the 1
        // minus.
        return (0.5f + (point.X / sheet.Width - 0.5f) / Screen.Aspect, 1 - point.Y / sheet.Height);
    }

    private static Color BlotAt(Vector2 point) => Canvas.DrawingTexture.GetPixel((int)point.X, (int)point.Y);

    /// <summary>
    /// The margin of 70 shuts out the colours that are mixed: yellow (255, 217, 46) has more red
    /// than green, and blue (53, 174, 245) more blue than green.
    /// </summary>
    private static bool IsGreen(Color32 pixel) => pixel.G > pixel.R + 70 && pixel.G > pixel.B + 70;

    /// <summary>
    /// A single pixel that is not plain white fails this, so even a faint stray dab is found.
    /// </summary>
    private static void AssertBlank() => Assert.False(Canvas.DrawingTexture.Pixels.ContainsAnyExcept(Color.White));
}
