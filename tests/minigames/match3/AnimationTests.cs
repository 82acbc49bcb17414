using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The sweets' clips: the field waits for "Destroying", a landing squashes, and the player rests after.</summary>
public sealed class AnimationTests : GameTest
{
    [Fact]
    public void AHitSweetStaysWhileItsDestroyingClipPlaysAndGoesAfterIt()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        var chip = Slot.allActive.Values.Select(slot => slot.chip).OfType<SimpleChip>().First();
        var clips = chip.animator!;
        var player = chip.Owner.Get<ClipPlayer>()!;
        Assert.Contains(ChipClips.Destroying, clips.GetClipNames());

        chip.Hit(new HitContext(HitReason.BombExplosion));
        Game.WaitUntil(() => clips.IsPlaying(ChipClips.Destroying), "the destroying clip", 1);
        Assert.False(player.Current!.Loops);
        Assert.True(chip.IsAlive);
        Assert.Contains(chip, ISlotContent.gravityLockers);
        Game.Wait(ChipClips.DestroyingSeconds + 0.1f);
        Assert.False(chip.IsAlive);
        Assert.DoesNotContain(chip, ISlotContent.gravityLockers);
    }

    [Fact]
    public void ASweetSquashesAsItLandsAndItsPlayerRestsOnceTheClipEnds()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        var chip = Slot.allActive.Values.Select(slot => slot.chip).OfType<SimpleChip>().First();
        var player = chip.Owner.Get<ClipPlayer>()!;

        chip.OnLand();
        Game.Frames(2);
        Assert.True(chip.animator!.IsPlaying(ChipClips.Landing));
        Assert.True(chip.Picture.LocalScale.X > 1 && chip.Picture.LocalScale.Y < 1);
        Game.Wait(ChipClips.LandingSeconds + 0.1f);
        Assert.False(player.Enabled);
        Assert.Equal(1, chip.Picture.LocalScale.X, 3);

        // A name it has no clip for plays nothing.
        _ = chip.animator.PlayAndWait("Dancing");
        Assert.Equal(ChipClips.Landing, chip.animator.current_clip);
        Assert.False(player.Enabled);
    }
}
