/*
 * Plays the fluid toy through the hub and checks its flow, paint, rewards, sound and home button.
 * The tests drive it with scripted fingers or the mouse, then read the velocity grids and the
 * picture back as floats and judge them by statistics rather than by exact pixels. Most begin with
 * Launch, which boots the game and opens the marble preset.
 */
using SlimeToy.Fluid_Kesv;
using SlimeToy.FluidToy;

namespace SlimeToy.Core.Tests;

public sealed class FluidTests : HubTest
{
    private static FKSV_MainController Toy => FKSV_MainController.Instance!;

    /// <summary>
    /// Sizes round up to a multiple of 8: 512 * 2400 / 1080 is 1137.8, giving 1144. The height
    /// follows from the rounded width: 1 becomes 8, then 8 * 1920 / 1080 is 14.2, giving 16, where
    /// an unrounded 1.8 would give 8.
    /// </summary>
    [Theory]
    [InlineData(512, 2400, 512, 1144)]
    [InlineData(512, 1920, 512, 912)]
    [InlineData(1, 1920, 8, 16)]
    public void TheGridIsWholeBlocksOfEight(int resolution, int screenHeight, int x, int y) =>
        Assert.Equal((x, y), Fluid.GridSize(resolution, 1080, screenHeight));

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(8, 0)]
    [InlineData(5, 5)]
    public void AWrongStoredPresetIsLoggedAndTheFirstOneUsed(int stored, int used)
    {
        // The index is stored before the scene opens, since the toy picks its preset as it starts.
        // Only the out-of-range values, -1 and 8, may log the error.
        Store.SetInt(FKSV_Presets.IndexKey, stored);
        Game.Open(FluidScene.Name);
        Assert.Equal(FKSV_Presets.presets[used].force, Toy.fluid._force);
        Assert.Equal(stored != used, Game.Logs.Exists(entry => entry.Message == "WrongIndex"));
    }

    [Fact]
    public void TheSecondaryButtonPushesThePaintAlongTheDragAndTheFlowStaysASwirl()
    {
        Launch();
        int coins = Coins;
        var before = Toy.fluid.Picture!.ReadFloats();
        // The pointer moves 8 pixels right each frame, from 300 to 612, at a constant height, so
        // the flow should point towards positive X.
        for (int frame = 0; frame < 40; frame++)
        {
            Game.Engine.Input.MouseButtonChanged(MouseButton.Right, held: true, new Vector2(300 + frame * 8, 960));
            Game.Frames(1);
        }

        var grids = Toy.fluid.VFB!;
        var (x, y, width) = (grids.V1_1.ReadFloats(), grids.V1_2.ReadFloats(), grids.V1_1.Width);
        // The first and last rows are left out, so that i - width and i + width stay inside the
        // arrays.
        var inside = Enumerable.Range(width, x.Length - 2 * width).ToList();
        // Differences between opposite neighbours give each cell's divergence here and its curl
        // below. A flow that only swirls has little divergence, so the total may be at most 35% of
        // the curl.
        float spread = inside.Sum(i => Math.Abs(x[i + 1].X - x[i - 1].X + y[i + width].X - y[i - width].X));
        float curl = inside.Sum(i => Math.Abs(y[i + 1].X - y[i - 1].X - x[i + width].X + x[i - width].X));
        // With an even number of rows this index is the middle of the grid, which lies on the path
        // of the drag.
        Assert.InRange(x[x.Length / 2 + width / 2].X, 0.03f, 1);
        Assert.InRange(spread, 0, curl * 0.35f);

        // Between 2% and 75% of the pixels must change clearly: enough to show a push, but not a
        // picture wiped as a whole.
        int moved = before.Zip(Toy.fluid.Picture.ReadFloats(), Vector4.Distance).Count(change => change > 0.2f);
        Assert.InRange(moved, before.Length / 50, before.Length * 3 / 4);
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void TheFlowStaysSmoothUnderLongStirring()
    {
        Launch();
        Game.Run("down 1 0.2 0.3\nmove 1 0.7 0.6 2\nwait 3");

        float[] x = [.. Toy.fluid.VFB!.V1_1.ReadFloats().Select(cell => cell.X)];
        // The second difference is 0 on an even slope such as 1, 2, 3 and 2 at a lone spike such
        // as 0, 1, 0, so cell-to-cell jitter adds up while broad currents hardly count. Dividing
        // by the total speed makes the limit independent of the flow's strength.
        float ripple = Enumerable.Range(1, x.Length - 2).Sum(i => Math.Abs(x[i - 1] - 2 * x[i] + x[i + 1]));
        Assert.InRange(ripple / x.Sum(Math.Abs), 0, 0.06f);
    }

    [Fact]
    public void ThePaintInTheMiddleOfARibbonShowsThePalettesColourAtItsPlace()
    {
        Launch();
        Game.Run("down 1 0.3 0.4\nmove 1 0.7 0.6 0.5\nup 1\nwait 0.2");
        var sheet = Toy.fluid.Picture!;
        // The picture stores in X a place along the palette, not a colour; the colours appear only
        // when the backdrop is drawn into a target of the same size, which keeps the pixel indices
        // matching.
        var places = sheet.ReadFloats();
        using var shown = new RenderTarget(sheet.Width, sheet.Height);
        shown.Draw(Toy.fluid.Owner.Get<Camera>()!.Backdrop!);
        var colors = shown.ReadFloats();

        // Halfway across a ribbon the paint faces the viewer: only the flat shade touches it, and a fleck of glitter.
        var palette = Toy.presets.currentPreset!.image.Palette;
        // Six ribbons fit in one unit of place, so a place of 0.25 gives 1.5, whose fraction 0.5
        // is the middle of a ribbon.
        var middles = Enumerable.Range(0, places.Length).Where(i => Math.Abs(Fract(places[i].X * 6) - 0.5f) < 0.004f);
        var misses = middles.Select(i => Vector3.Distance(Flat(palette, places[i].X), colors[i].AsVector3())).ToList();
        // Without a minimum count, an empty selection would pass the check below, which lets 2% of
        // the pixels be off for the glitter.
        Assert.True(misses.Count > 2000, $"{misses.Count} pixels in the middle of a ribbon");
        Assert.InRange(misses.Count(miss => miss > 3 / 255f), 0, misses.Count / 50);

        static float Fract(float value) => value - MathF.Floor(value);

        static Vector3 Flat(Texture palette, float place)
        {
            // Places repeat after 1, so 1.25 reads as 0.25. Taking 0.01 off the width keeps the
            // index at or below the last column.
            var paint = palette.GetPixel((int)(Fract(place) * (palette.Width - 0.01f)), 0);
            var color = new Vector3(paint.R, paint.G, paint.B);
            var shade = new Vector3(1.04f) - 0.12f * new Vector3(0.26f, 0.32f, 0.16f);
            return Vector3.Min(color * (Vector3.One * 0.88f + color * 0.12f) * shade, Vector3.One);
        }
    }

    [Fact]
    public void AFingerEarnsWhileItIsDownAndSoundsOnlyWhileItMoves()
    {
        Launch();
        var sound = Scenes.Find<FKSV_FluidSound>()!.slimeSoundSource;
        var (coins, crystals) = (Coins, Crystals);
        // The stock rate is pinned before it is raised: in the roughly 2.25 seconds that the
        // finger is down, 0.032 a second would earn only 0.07 of a crystal, too little to see.
        Assert.Equal(0.032f, Toy.rewarding.crystalsPerSecond);
        Toy.rewarding.crystalsPerSecond = 0.6f;

        Game.Down(1, 0.3f, 0.5f);
        Game.Move(1, 0.6f, 0.5f, 0.3f);
        Assert.True(sound.IsPlaying);
        // The finger is still down but resting, so the sound has to stop while the earning goes
        // on.
        Game.Wait(0.15f);
        Assert.False(sound.IsPlaying);
        Game.Wait(1.8f);
        Game.Up(1);
        Game.Wait(0.6f);
        Assert.Equal((coins + 8, crystals + 2), (Coins, Crystals));
    }

    [Fact]
    public void HomeSlidesAwayUnderAFingerWhileStillAndDestroyedTweensAreLeftAlone()
    {
        Game.Boot();
        var still = Scenes.Place(new SceneObject("still", new PositionTween())).At(5, 5);
        var gone = Scenes.Place(new SceneObject("gone", new PositionTween { To = Vector3.One }));
        Game.Run("tap tab.fluid\ntap fluid.rainbow\nwait 0.2");
        // The tween's object is destroyed with the toy already open, so the finger's press and
        // release below both run with a dead tween about.
        gone.DestroyNow();
        var home = Game.Find<Button>("fluid buttons/home");

        Game.Run("down 1 0.5 0.5\nwait 0.5");
        // The button must slide off while the finger is held and be back at 440 after it lifts, or
        // the tap on home below could not reach it.
        Assert.True(home.Box.X > Screen.Width / 2);
        Game.Run("up 1\nwait 0.5");
        Assert.Equal((440f, 5f), (home.LocalPosition.X, still.LocalPosition.X));

        Game.Tap("home");
        Game.WaitUntil(() => FKSV_MainController.Instance is null);
    }

    /// <summary>
    /// Balances are to be read after this call, so that a test compares only what its own input
    /// earns.
    /// </summary>
    private void Launch()
    {
        Game.Boot();
        Game.Run("tap tab.fluid\ntap fluid.marble\nwait 0.2");
    }
}
