/*
 * Draws the art catalogues to pixels and drives the gallery scene by script to check dialogs,
 * controls and counters. Each gallery test gets its own driver from OpenGallery, which leaves the
 * wanted page open, then mixes script lines with direct finger calls and reads the live scene
 * through Scenes.Find. The driver is disposed at the end of the test.
 */
namespace SlimeToy.Core.Tests;

public class KitTests
{
    [Fact]
    public void EveryPictureDrawsSomethingAndStaysInsideItsFrame()
    {
        const int Side = 200;
        // Reflection collects the catalogues' properties, so a picture added there is tested
        // without a change here. Moods come from a method and are joined on separately.
        var pictures = new[] { typeof(Icons), typeof(Pictures) }
            .SelectMany(catalogue => catalogue.GetProperties())
            .Select(property => (Art)property.GetValue(null)!)
            .Concat(Enum.GetValues<Mood>().Select(mood => MascotArt.Of(mood)));

        Assert.All(pictures, art =>
        {
            var pixels = art.ToPixels(Side, Side);
            // Pixels are stored row by row, so i / Side is the row and i % Side the column: pixel
            // 399 is row 1, column 199, on the right rim.
            var rim = pixels.Where((_, i) => i / Side is 0 or Side - 1 || i % Side is 0 or Side - 1);
            Assert.InRange(pixels.Count(pixel => pixel.A > 128), Side * Side / 12, Side * Side);
            Assert.DoesNotContain(rim, pixel => pixel.A > 128);
        });
    }

    [Fact]
    public void ADialogWorksWhileTimeStandsStillAndKeepsPressesFromThePageBelow()
    {
        using var game = OpenGallery("dialogs");
        Clock.Scale = 0;
        game.Run("tap open.win\nwait 0.5");
        var dialog = Scenes.Find<Dialog>()!;
        float height = dialog.Panel.Height;
        // Full size is reached while Clock.Scale is 0, so the opening animation cannot depend on
        // scaled time.
        Assert.Equal(Vector3.One, dialog.Panel.LocalScale);
        Assert.Throws<DriverException>(() => game.Run("tap page.shop"));

        game.Run("tap triple\nframes 1");
        Assert.Equal(height - 160, dialog.Panel.Height);
        game.Run("tap next");
        Assert.False(dialog.Active);
    }

    [Fact]
    public void ADialogTakesNoPressWhileItAppearsNorTheEndOfOneThatBeganBeforeIt()
    {
        using var game = OpenGallery("dialogs");
        game.Run("tap open.win\nwait 0.5");
        var dialog = Scenes.Find<Dialog>()!;
        // The position is read while the dialog is open, because the presses below start when it
        // is closed or still appearing.
        var next = game.Reach("next");
        dialog.Close();

        game.Down(1, next.X, next.Y);
        dialog.Open();
        Press(0.5f);
        Assert.True(dialog.Active);

        dialog.Close();
        dialog.Open();
        game.Frames(3);
        game.Down(1, next.X, next.Y);
        Press(0.4f);
        Assert.True(dialog.Active);

        game.Down(1, next.X, next.Y);
        Press(0.05f);
        Assert.False(dialog.Active);

        void Press(float seconds)
        {
            game.Wait(seconds);
            game.Up(1);
            game.Frames(2);
        }
    }

    [Fact]
    public void ControlsClickAndFollowThePointerButADisabledButtonIsSilent()
    {
        using var game = OpenGallery("controls");
        game.PlayedSounds.Clear();

        game.Run("tap disabled\ntap sound");
        Assert.False(Scenes.Find<Switch>()!.IsOn);
        Assert.Equal([Sounds.Click.Name], game.PlayedSounds);

        game.Run("tap slider\nwait 1");
        Assert.Equal(0.5f, Scenes.Find<ProgressBar>()!.Fill, 0.01f);
    }

    [Fact]
    public void ACounterCountsToItsNewValue()
    {
        using var game = OpenGallery("controls");
        var label = Scenes.Find<Counter>()!.Label;

        game.Run("tap coins.plus\nwait 0.1");
        // Both ends are left out: 12450 would mean the count had not begun, 12950 that it had
        // jumped. The second tap lands mid-count and must still end on 13450.
        Assert.InRange(int.Parse(label.Text), 12451, 12949);
        game.Run("tap coins.plus\nwait 1");
        Assert.Equal("13450", label.Text);
    }

    private static GameDriver OpenGallery(string page)
    {
        var game = new GameDriver();
        game.Open("gallery");
        game.Run($"tap page.{page}");
        return game;
    }
}
