/*
 * Reaches into both runners' controllers to set switches and call operations directly, where the
 * play tests go through buttons. Each test launches a runner first, since the controllers, colour
 * schemes and generators exist only with the scene. A changed setting takes effect at the next
 * call that reads it, such as ResetGame or SetSettings, so the order of assignment and call
 * matters.
 */
using SlimeToy.Roads;

namespace SlimeToy.Minigames.Tests.Roads;

/// <summary>What the scenes hold but play never reaches: debug switches, prepared levels and spare operations.</summary>
public sealed class RoadDebugTests : RoadsTest
{
    [Fact]
    public void WithTheImmortalSwitchAWrongRingBurstsAndResetsTheStreakButEndsNothing()
    {
        Launch("colorroad", SR_Controller.LevelKey, 1);
        ColorRoad.is_Debug_ImmortalBall = true;
        // Raised by hand so that the fall back to 1 can be seen.
        ColorRoad.currentStreak = 7;
        var bot = new ColorRoadBot(Game) { ToLose = true };
        Assert.True(bot.Play(until: () => ColorRoad.currentStreak == 1 && ColorRoad.state != SR_Controller_State.S0_None));
        // A few frames more give a game over time to come up, so that its absence means something.
        Game.Frames(5);
        Assert.Equal((SR_Controller_State.S1_Jumping, false), (ColorRoad.state, Game.Shows("retry")));
        Assert.Contains("RoadTakeRing", Game.PlayedSounds);
    }

    [Fact]
    public void APreparedLevelIsPlayedInPlaceOfAMadeOneAndABadStoredNumberTakesTheFirst()
    {
        // Out of range on purpose and stored before the launch; the prepared level must then be
        // the first.
        Store.SetInt(SR_Controller.ConfigKey, 9);
        Launch("colorroad", SR_Controller.LevelKey, 1);
        // The round already standing was made by the generator, so the switch shows its effect
        // after ResetGame.
        ColorRoad.isGenerateConfig = false;
        ColorRoad.ResetGame();
        Assert.Same(ColorRoad.configs[0], ColorRoad.roadGenerator.levelConfig);
        Assert.True(new ColorRoadBot(Game).Play());

        ColorRoad.configNum = 1;
        ColorRoad.ResetGame();
        Assert.Equal(2, ColorRoad.roadGenerator.levelConfig.roads.Length);
    }

    [Fact]
    public void TheSpareOperationsOfTheColourRoadDoWhatTheySay()
    {
        Launch("colorroad", SR_Controller.LevelKey, 3);
        ColorRoad.ChangeState(SR_Controller_State.S4_JumpToNext);
        Assert.Contains("RoadJump", Game.PlayedSounds);
        // Back to waiting, so the calls below do not run in the middle of a jump.
        ColorRoad.ChangeState(SR_Controller_State.S0_None);
        ColorRoad.currentStreak = 4;
        ColorRoad.MissRing();
        Assert.Equal(0, ColorRoad.currentStreak);
        Assert.True(ColorRoad.IsNeedShowIntBanner());
        ColorRoad.ShowIntBanner();

        var colors = ColorRoad.colorSettings;
        colors.DebugColorIndex = 5;
        // Called without a number, SetSettings follows DebugColorIndex.
        colors.SetSettings();
        Assert.Same(colors.colorSettings[5], colors.currentColorSettings);
        for (var i = 0; i < 200; i++)
        {
            colors.SetSettings(-1);
            Assert.NotSame(colors.colorSettings[^1], colors.currentColorSettings);
        }

        // Steering is held at 1, so asking for 3 gives 1.
        ColorRoad.SideMove(3);
        Assert.Equal(1, ColorRoad.currentRotationValue);
        ColorRoad.FastGameOver();
        Assert.Equal(SR_Controller_State.S0_None, ColorRoad.state);
    }

    [Fact]
    public void TheSlimeRoadsSchemesMayPickAnyForABadNumberAndItsBurstsCanBeSetWider()
    {
        Launch("slimeroad", SlimeRoad_Controller.LevelKey, 2);
        var colors = SlimeRoad.colorSettings;
        var picked = new HashSet<SlimeRoad_ColorSettings_ColorSetting>();
        for (var i = 0; i < 300; i++)
        {
            colors.SetSettings(99);
            // One call proves nothing about a random choice, so the schemes are gathered over 300
            // calls; the last of them has to turn up among these.
            picked.Add(colors.currentColorSettings);
        }

        Assert.Contains(colors.colorSettings[^1], picked);
        colors.DebugColorIndex = 2;
        colors.SetSettings();
        Assert.Equal(colors.colorSettings[2].ballColor, SlimeRoad.ball.BallColor);
        Assert.False(SlimeRoad.IsNeedShowIntBanner());
        SlimeRoad.MissRing();

        // Some parts carry no ring, hence the search for the first that does.
        var ring = SlimeRoad.roadGenerator.parts.First(part => part.ring is not null).ring!;
        ring.BreakRing3_ChangeTweens();
        // The wider burst goes six times as far: a From of 0.5 has to end at 3.
        Assert.All(ring.tweensPos_breakRing3, tween => Assert.Equal(tween.From * 6, tween.To));
    }

    [Fact]
    public void TheColourRoadsTimeScaleTweenIsTheSlimeRoadsOwn()
    {
        Launch("colorroad", SR_Controller.LevelKey, 1);
        // The third number is a speed and not a length of time: at 2 per second the half is
        // reached well within the half second waited, while over two seconds it would not be.
        SR_TweenTimeScale.Instance!.PlayTween(1, 0.5f, 2);
        Game.Wait(0.5f);
        Assert.Equal(0.5f, Clock.Scale);
        SR_TweenTimeScale.Instance.PlayTween(0.5f, 1, 10);
        Game.Wait(0.2f);
        Assert.Equal(1f, Clock.Scale);
    }
}
