/*
 * Checks how long the field's effects live, where they are placed and how they are coloured. Each
 * test launches level 1 and waits until the board is idle, then starts effects through
 * FieldEffects, ScoreEffect or an exploding bomb. Lifetimes are seen by letting game time pass and
 * asking which effects are still alive.
 */
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The effect kinds: a particle burst, a striped sweet's lines, a one-shot animation and a floating score.</summary>
public sealed class EffectTests : GameTest
{
    [Fact]
    public void EachKindStartsOnceLiesInTheFieldAndGoesWhenItIsComplete()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        var folder = FieldAssistant.main!.sceneFolder!;
        var at = Slot.allActive.Values.First().LocalPosition;

        var burst = FieldEffects.Burst(at, Color.White);
        Assert.True(burst.isStarted && burst.Owner.Parent == folder);
        Assert.Equal(2, burst.ps.Count);
        Assert.All(burst.ps, emitter => Assert.True(emitter.IsPlaying));
        // A second Play on a started burst must not put off its end, so the time of death is
        // compared before and after.
        var dies = burst.deathTime;
        burst.Play();
        Assert.Equal(dies, burst.deathTime);

        var blast = FieldEffects.Blast(at, 1.5f, Color.White);
        Assert.True(blast.animator!.IsPlaying(AnimationEffect.Clip));

        var lines = FieldEffects.Lines(at, [Side.Right, Side.Top, Side.Left], 0, Color.White);
        var rays = lines.Owner.Children.Where(child => child.Name == "ray").ToList();
        // Angles run counter-clockwise from the right: Right is 0, Top 90 and Left 180.
        Assert.Equal([0, 90, 180], rays.Select(ray => (int)MathF.Round(ray.LocalEuler.Z)));

        ScoreEffect.ShowScore(12, at, ItemColor.Red, 2);
        var score = Assert.Single(ILiveContent.live.OfType<ScoreEffect>());
        Assert.Equal("12", score.label.Text);
        Assert.Equal(2, score.Owner.LocalScale.X);

        // Times add up: at about 0.3 seconds all four live, at 0.6 only the score is left, and at
        // 1.0 it is gone too.
        Game.Wait(0.3f);
        Assert.True(burst.IsAlive && blast.IsAlive && lines.IsAlive && score.IsAlive);
        Game.Wait(0.3f);
        Assert.False(burst.IsAlive || blast.IsAlive || lines.IsAlive);
        Assert.True(score.IsAlive);
        Game.Wait(0.4f);
        Assert.False(score.IsAlive);

        // No score below a point is shown.
        ScoreEffect.ShowScore(0, at, ItemColor.Red, 1);
        Game.Frames(1);
        Assert.Empty(ILiveContent.live.OfType<ScoreEffect>());
    }

    [Fact]
    public void ARepaintTintsEveryPartHiddenOnesTooAndKeepsTheirAlpha()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        var lines = FieldEffects.Lines(Slot.allActive.Values.First().LocalPosition, [Side.Right], 1, Color.White);
        var beam = lines.Owner.FindAll<Sprite>(includeHidden: true).First();
        // The beam is switched off before the repaint, so a search that skips hidden parts would
        // leave it white.
        beam.Active = false;
        beam.Color = Color.White.WithAlpha(0.5f);
        lines.Repaint(Tone.Mint.Base);
        // Red, green and blue come from the new tone, while the half alpha set above stays.
        Assert.Equal(Tone.Mint.Base with { A = 0.5f }, beam.Color);
        Assert.All(lines.ps, emitter => Assert.Equal(Tone.Mint.Base.R, emitter.Color.R));
    }

    [Theory]
    [InlineData("HorizontalBomb", new[] { 0, 180 })]
    [InlineData("VerticalBomb", new[] { 90, 270 })]
    public void AStripedSweetGoesInItsOwnLinesAlongTheSidesItSweeps(string template, int[] angles)
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        // The bomb is put into a slot that holds a plain chip.
        var slot = Slot.allActive.Values.First(slot => slot.chip is SimpleChip);
        var bomb = (CrossBomb)FieldAssistant.Add(Content.Get(template)!, slot, ItemColor.Blue)!;
        Game.Wait(0.3f);
        bomb.Explode();
        Game.WaitUntil(() => ILiveContent.live.OfType<LineExplosionEffect>().Any(), "the lines", 1);
        var lines = ILiveContent.live.OfType<LineExplosionEffect>().Single();
        Assert.Equal(slot.LocalPosition, lines.Owner.LocalPosition);
        var rays = lines.Owner.Children.Where(child => child.Name == "ray").ToList();
        // Adding 360 and taking the remainder brings a negative angle into range: -90 becomes 270,
        // while 0 stays 0.
        Assert.Equal(angles, rays.Select(ray => (int)MathF.Round((ray.LocalEuler.Z + 360) % 360)));
        var beam = rays[0].FindAll<Sprite>().First();
        // The beam takes the tint of the bomb's own colour, Blue; the red channel is compared to
        // three decimals.
        Assert.Equal(IEffect.tints!(ItemColor.Blue).R, beam.Color.R, 3);
        Game.Wait(0.6f);
        Assert.False(lines.IsAlive);
    }
}
