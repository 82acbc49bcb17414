/*
 * Checks what accompanies a touch: panels that slide away, sparkles and the menu's squishing
 * sound. Each test adds what it needs to the slime scene and drives it with a finger.
 */
namespace SlimeToy.Core.Tests;

public sealed class SlimeFeedbackTests : SlimeFixture
{
    [Fact]
    public void PanelsSlideAwayUnderATouchAndTurnBackWithAHeadStart()
    {
        var slide = new PositionTween { To = new Vector3(0, -100, 0) };
        var panels = new SlimeShowHideUI { tweenPositions = [slide], SMD = Slime };
        Scenes.Place(new SceneObject("panel", slide, panels));
        Game.Down(0, 0.5f, 0.5f);
        Game.Wait(0.5f);
        // Half a second brings the panel halfway to -100.
        Assert.Equal(-50, slide.Owner.LocalPosition.Y, 5f);

        Game.Up(0);
        Game.Frames(2);
        Assert.Equal(0.5f, slide.Duration, 0.08f);
        // The way back starts from about -50, so reaching -29 after two frames shows the head
        // start.
        Assert.Equal(-29, slide.Owner.LocalPosition.Y, 5f);
        Game.Wait(0.4f);
        Assert.Equal(Vector3.Zero, slide.Owner.LocalPosition);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(20, 4)]
    [InlineData(300, 10)]
    public void AFasterFingerThrowsMoreSparkles(float distance, int sparkles)
    {
        Game.Down(0, 0.5f, 0.5f);
        // The distance is in pixels, while the driver takes fractions of the screen.
        Game.Move(0, 0.5f + distance / Screen.Width, 0.5f);
        Rig.Sparkles.Emit();
        Assert.Equal(sparkles, Rig.Sparkles.particle.Count);
    }

    [Fact]
    public void AMenuSlimeSquishesWhileItIsHeld()
    {
        var player = new SoundPlayer { loopSoundSource = new SoundSource() };
        var mascot = new Widget("mascot", new Menu_SlimeSound { slimeSound = SlimeSounds.Loops[0] });
        Scenes.Place(new SceneObject("menu", player.loopSoundSource, player, mascot.Sized(200, 200).Blocking()));
        Game.Down(0, 0.5f, 0.5f);
        Game.Frames(3);
        Assert.True(player.loopSoundSource.IsPlaying);
        Game.Up(0);
        // No frame passes after the release, so the sound has to stop at once.
        Assert.False(player.loopSoundSource.IsPlaying);
    }
}
