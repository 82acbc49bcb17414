/*
 * Plays pop-it with simulated taps and drags to check how a toy is painted, and calls the file and
 * crop helpers directly for their own rules. Tests that paint go through StartPainting, which
 * launches the game, plays the first toy and taps the paint button; two tests launch and play by
 * themselves to look at the state before that tap. Results are read from the painter's strokes,
 * decals, counters and textures, and from files in the paintings folder.
 */
namespace SlimeToy.PopIt.Tests;

public sealed class PaintTests : PopItTest
{
    /// <summary>
    /// Read anew through the singleton at each use, so the game must have been launched before a
    /// test touches it.
    /// </summary>
    private static TexturePainter Painter => PopPainter.Instance!.painter;

    /// <summary>
    /// A plain name carries no folder, drive or extension: even "name.png" is refused, because the
    /// extension is added when the path is built.
    /// </summary>
    [Theory]
    [InlineData("MyPopIt", true)]
    [InlineData("Tex_12-b", true)]
    [InlineData("", false)]
    [InlineData("../secret", false)]
    [InlineData("sub/name", false)]
    [InlineData("C:\\name", false)]
    [InlineData("name.png", false)]
    public void OnlyPlainNamesAreFiles(string name, bool plain) => Assert.Equal(plain, PaintingFiles.IsPlainName(name));

    /// <summary>
    /// One leading slash is optional and the extension must be .png; a path with a folder in it
    /// gives null instead of being cut down to its last part.
    /// </summary>
    [Theory]
    [InlineData("/Tex3.png", "Tex3")]
    [InlineData("Tex3.png", "Tex3")]
    [InlineData("/../../Tex3.png", null)]
    [InlineData("/sub/Tex3.png", null)]
    [InlineData("/Tex3.jpg", null)]
    public void APathIsTakenOnlyAsAFileOfThePaintingsFolder(string path, string? name) =>
        Assert.Equal(name, PaintingFiles.NameOf(path));

    [Fact]
    public void StrokesFollowTheMouseOverTheToyAndAreCountedOffItToo()
    {
        StartPainting();
        var (from, to) = (At(6), At(11));
        Game.Drag(from.X, from.Y, to.X, to.Y, 0.3f);
        var strokes = Painter.brushContainer.Children.Count;
        Assert.True(strokes > 5);
        // The second stroke starts on the toy and ends near the screen's edge, off it. The counter
        // goes on there while no stroke object is added, so it ends above the number of children.
        Game.Down(Finger.MouseId, from.X, from.Y);
        Game.Move(Finger.MouseId, 0.5f, 0.97f, 0.3f);
        Game.Up(Finger.MouseId);
        Assert.True(Painter.brushCounter > Painter.brushContainer.Children.Count);
        Assert.Equal(2, Painter.brushColor.A);
    }

    [Fact]
    public void ADecalIsPlacedOnceWhereTheFingerIsLifted()
    {
        StartPainting();
        Game.Tap("paint.decal.1");
        var place = At(20);
        Game.Down(Finger.MouseId, place.X, place.Y);
        // Holding the finger for 20 frames must place nothing; a decal placed per frame, as
        // strokes are, would show up here.
        Game.Frames(20);
        Assert.Empty(Painter.decals);
        Game.Up(Finger.MouseId);
        Assert.Single(Painter.decals);
        Painter.DeleteCurrentDecal();
        Assert.Empty(Painter.decals);
        Assert.Null(Painter.currentDecal);
    }

    [Fact]
    public void UndoTakesBackUpToTenStrokesAndSizesHaveAFloor()
    {
        StartPainting();
        var place = At(0);
        Game.Down(Finger.MouseId, place.X, place.Y);
        Game.Frames(3);
        Game.Up(Finger.MouseId);
        var (strokes, counted) = (Painter.brushContainer.Children.Count, Painter.brushCounter);
        // Three frames leave fewer than ten strokes, so a single EraseSome must empty the
        // container and lower the counter by exactly that number.
        Assert.InRange(strokes, 1, 9);
        Painter.EraseSome();
        Assert.Equal((0, counted - strokes), (Painter.brushContainer.Children.Count, Painter.brushCounter));
        // 0.05 lies under the floor, so the size becomes 0.1 and not the value asked for.
        Painter.SetBrushSize(0.05f);
        Assert.Equal(0.1f, Painter.brushSize);
    }

    [Fact]
    public void TheCanvasIsDrawnOnlyOnceThePlayerPaintsAndItsPicturesGoWhenReplacedOrLeft()
    {
        // Launches by hand instead of through StartPainting, since the first check needs a drawn
        // frame in which the toy is in play but painting has not begun.
        Launch();
        Play();
        Game.Window.Draw();
        Assert.DoesNotContain(TextureCensus.OnDevice(), texture => texture.Name == CanvasRig.TextureName);

        // From the tap on, before any frame is drawn, the canvas that the toy shows is the white base, and the strokes
        // show on it as they are drawn: it is read as it stands, not baked, which would draw it once by itself.
        Game.Tap("paint");
        Assert.Equal(Color.White, Painter.canvasTexture.Read().GetPixel(512, 512));
        var (from, to) = (At(6), At(11));
        Game.Drag(from.X, from.Y, to.X, to.Y, 0.3f);
        Game.Window.Draw();
        Assert.Contains(Painter.canvasTexture.Read().Pixels.ToArray(), pixel => pixel != (Color32)Color.White);
        // The bake is kept in a variable because the eraser tap below bakes again and replaces it
        // as the base; its width then tells whether it was freed.
        var first = Painter.SaveTexture();
        Assert.Contains(first.Pixels.ToArray(), pixel => pixel != (Color32)Color.White);

        // A base that a new bake replaces is freed at once, and the canvas goes when the player leaves.
        Game.Tap("paint.eraser");
        // A freed texture reports a width of 1, while the new base has the full 1024.
        Assert.Equal((1, 1024), (first.Width, Painter.baseMaterial.MainTexture!.Width));
        // Taken before leaving, so that the canvas can still be asked for its width once the
        // game's scene is gone.
        var canvas = Painter.canvasTexture;
        Game.Run("tap home\nwait 0.5");
        Assert.Equal(1, canvas.Width);
        Assert.DoesNotContain(TextureCensus.OnDevice(), texture => texture.Name == CanvasRig.TextureName);
    }

    /// <summary>
    /// Paint is not tapped here, so the bake has to supply the white base by itself.
    /// </summary>
    [Fact]
    public void ABakeBeforeAnythingIsPaintedIsTheWhiteCanvas()
    {
        Launch();
        Play();
        Assert.Equal(Color.White, Painter.SaveTexture().GetPixel(512, 512));
    }

    [Fact]
    public void TheEraserBakesWhatWasPaintedAndPaintsWhite()
    {
        StartPainting();
        var (from, to) = (At(6), At(11));
        Game.Drag(from.X, from.Y, to.X, to.Y, 0.3f);
        Game.Tap("paint.eraser");
        // The strokes now live in the baked base texture, so their objects can go without the
        // picture being lost.
        Assert.Empty(Painter.brushContainer.Children);
        Assert.NotNull(Painter.baseMaterial.MainTexture);
        Assert.Equal((1f, 1f, 1f), (Painter.brushColor.R, Painter.brushColor.G, Painter.brushColor.B));
    }

    [Fact]
    public void APaintingIsSavedAndLoadedByNameAndAnUnreadableFileLoadsAsNone()
    {
        StartPainting();
        Game.Tap("paint.save");
        Assert.True(File.Exists(PaintingFiles.PathOf(PaintPanel.SaveName)));
        Painter.LoadTexture();
        Game.Tap("paint.load");
        Assert.NotNull(Painter.baseMaterial.MainTexture);

        // A write that fails is logged, and the painting saved before stays as it was.
        var file = PaintingFiles.PathOf(PaintPanel.SaveName)!;
        var before = File.ReadAllBytes(file);
        // A directory that occupies the ".saving" name makes the save fail. Save must report false
        // and leave the bytes of the finished file alone, which a direct overwrite would not.
        Directory.CreateDirectory(file + ".saving");
        Assert.False(PaintingFiles.Save(Texture.Solid(Color.Black), PaintPanel.SaveName));
        Assert.Equal(before, File.ReadAllBytes(file));
        Assert.Contains(Game.Logs, entry => entry.Level == LogLevel.Warning);
        Directory.Delete(file + ".saving");

        // Text under a .png name cannot be decoded, and "../Broken" is no plain name. Both load as
        // null, and the base texture set by the earlier load is cleared too.
        File.WriteAllText(Path.Combine(PaintingFiles.Folder, "Broken.png"), "no picture");
        Assert.Null(Painter.LoadTexFromFileByName("Broken"));
        Assert.Null(Painter.LoadTexFromFileByName("../Broken"));
        Assert.Null(Painter.baseMaterial.MainTexture);
        Game.Logs.Clear();
    }

    [Fact]
    public void LeavingWhilePaintingEndsThePaintingSoTheNextToyPops()
    {
        // Painting is left with the back button and not with "done", so leaving has to switch the
        // painter off; otherwise the press on the next toy would pop nothing.
        StartPainting();
        Game.Tap("back");
        Assert.False(Painter.isActive);
        Assert.False(PopPainter.Instance!.quad.Active);
        Play();
        Press(2);
        Assert.Equal(1, Engine.currentToy!.poppedBalls);
    }

    [Fact]
    public void NothingPopsWhilePainting()
    {
        StartPainting();
        Press(4);
        Assert.Equal(0, Engine.currentToy!.poppedBalls);
        Game.Tap("paint.done");
        // Two frames pass between leaving the painter and the press, so that the tap on "done" is
        // over before the bubble is tapped.
        Game.Frames(2);
        Press(4);
        Assert.Equal(1, Engine.currentToy.poppedBalls);
    }

    [Fact]
    public void TheScreenShotIsClippedToTheScreenAndToItsSquare()
    {
        // Red and green hold the position, so a pixel tells where it was cut from. The square is
        // 75 wide in a screen of 100, which leaves (100 - 75) / 2 = 12.5, cut to 12, on the left.
        var screen = Texture.Paint(100, 400, uv => new Color(uv.X, uv.Y, 0, 1));
        var shot = TexturePainter.CropShot(screen);
        Assert.Equal((75, 75), (shot.Width, shot.Height));
        Assert.Equal(screen.GetPixel(12, 100), shot.GetPixel(0, 0));
    }

    /// <summary>
    /// The closing assertion stops a test here if the tap did not start the painter, instead of
    /// letting it fail later on missing strokes.
    /// </summary>
    private void StartPainting()
    {
        Launch();
        Play();
        Game.Tap("paint");
        Assert.True(Painter.isActive);
    }
}
