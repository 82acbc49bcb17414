/*
 * Takes a picture of a running board, reads the file back as the level menu does, and checks the
 * scaling on a tiny texture. Shapes are compared as height over width, so the checks hold whatever
 * size the picture is saved at.
 */
namespace SlimeToy.Pinball.Tests;

/// <summary>The board picture for the level menu, which nothing in a round takes.</summary>
public sealed class ScreenshotTests : PinballTest
{
    [Fact]
    public void ABoardPictureIsSavedUnderItsStyleAndLevelWithoutTheWindows()
    {
        Launch();
        Round.Screenshot("wood", "1");
        // The picture is not expected at once; a few frames pass before the file is looked for.
        Game.Frames(3);
        var folder = Engine.Current.Platform.DataFolder!;
        var file = Path.Combine(folder, GameManager.ScreenshotName("wood", "1"));
        Assert.True(File.Exists(file));
        var bytes = File.ReadAllBytes(file);
        Assert.Equal([0xFF, 0xD8], bytes[..2]);
        var picture = Texture.Decode(bytes)!;
        Assert.Equal((float)Screen.Height / Screen.Width, (float)picture.Height / picture.Width, 0.01f);
        Assert.False(Round.managerGUI.gui_manager_main.IsShown);

        // The menu reads it by its content, whatever its name says.
        var tile = MenuLevels.TryLoadingSaveProgress("wood", "1")!;
        Assert.Equal((float)picture.Height / picture.Width, tile.Size.Y / tile.Size.X, 0.01f);
    }

    [Fact]
    public void ScalingBlendsTheNearestPixels()
    {
        var source = new Texture(2, 1, [Color.Black, Color.White]);
        var scaled = GameManager.ScaleTexture(source, 4, 1);
        var greys = Enumerable.Range(0, 4).Select(x => scaled.GetPixel(x, 0).R).ToList();
        Assert.Equal(greys.Order(), greys);
        Assert.Equal(0, greys[0], 0.01f);
        Assert.Equal(1, greys[^1], 0.01f);
        // Sampling at pixel centres gives 0, 0.25, 0.75 and 1. Stretching from edge to edge would
        // put 0.33 here, outside the range.
        Assert.InRange(greys[1], 0.2f, 0.3f);
    }
}
