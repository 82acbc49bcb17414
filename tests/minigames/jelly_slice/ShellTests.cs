/*
 * Works the menu and the bar the way a player does, by taps on named widgets, and then compares
 * what is shown with what is stored. The tests cover three links: switches to their stored values,
 * a prize won elsewhere to its "new" marks, and the ride to the marker and the splashes after a
 * loss.
 */
using SlimeToy.JellySlice;
using SlimeToy.Pet;

namespace SlimeToy.JellySlice.Tests;

/// <summary>The menu's settings and skins, the bar's marker and the loss's splashes, played by pointer.</summary>
public sealed class ShellTests : JellyTest
{
    [Fact]
    public void SettingsOpenOnlyWhileTheRunWaitsAndTheirSwitchesAreStored()
    {
        Launch();
        Game.Run("tap settings\nwait 0.5\ntap vibration\ntap shadows\ntap close\nwait 0.3");
        // Vibration is read with a default of 1, so the 0 can only come from a value that was
        // really written.
        Assert.Equal((0, 1, false, true), (Store.GetInt(JS_Ball.VibrationKey, 1), Store.GetInt(ShadowController.Key), Run.ball.isVibration, Slicer.dirLight.CastsShadows));

        RideStraight(0.5f);
        // The call skips the button, so the refusal has to come from the method itself, on the
        // ground that the run is under way.
        JS_GUIHelper.Instance!.OpenSettings();
        Assert.False(JS_Game.Instance!.settings.Active);
    }

    [Fact]
    public void ASkinWonInTheHubIsMarkedNewOnTheSkinsButtonAndItsOwnUntilItIsPicked()
    {
        var index = LockIndexes.JellySlice[2];
        Launch();
        Assert.Contains(LockedItemsAssistant.Instance!.lockedItems, prize => prize.liIndex == index && prize.liSprite is not null);
        LockedItemsAssistant.Instance.UnlockItemByIndex(index);
        Game.Frames(2);
        // The skins window is still shut, so only the button leading to it can show the mark.
        Assert.Equal(["skins"], Marked());
        Game.Run("tap skins\nwait 0.5");
        Assert.Contains("skin.2", Marked());
        Game.Run("tap skin.2\nwait 0.2");
        Assert.Equal((false, 2), (Store.Has(BadgeKeys.Item(index)), Slicer.currentColor));
        // Picking the skin clears its own mark and, with nothing new left, the one on the skins
        // button.
        Assert.Empty(Marked());
    }

    /// <summary>The buttons in view whose "new" mark shows.</summary>
    private static List<string> Marked() =>
    [
        .. Widgets.InView()
            .Select(shown => shown.Widget.Parent)
            .Where(badge => badge?.Get<LIA_Indicator>() is not null)
            .Select(badge => badge!.Parent!.Name),
    ];

    [Fact]
    public void TheMarkerRidesTheLevelBarAndALossSplatsInTheRunnersColour()
    {
        Launch();
        // The killer fills all three lanes, so the straight ride is sure to end in a loss.
        PlayOnly("- x6\nknife 111 bzz\n- x4");
        RideStraight(1.2f);
        Assert.True(Run.progressSlider!.Value > 0);
        Assert.Equal(Run.progressBar.Bar.Value, Run.progressSlider.Value);

        Game.Wait(2);
        Assert.Equal(JS_Controller_State.S6_End, Run.state);
        Game.Wait(1);
        var colour = Run.ball.GetColor();
        Assert.All(Run.loseSpr, splash =>
        {
            Assert.Equal(Vector3.One, splash.LocalScale);
            // Each splash varies a little around the runner's colour: a red of 0.5 may come out
            // between about 0.4 and 0.6. The floor keeps a runner without red from dividing by
            // zero.
            Assert.InRange(splash.Color.R / MathF.Max(colour.R, 1e-3f), 0.79f, 1.21f);
        });
        Assert.Equal(1, Run.loseSpr[0].Parent is Widget splashes ? splashes.Alpha : 0);
    }
}
