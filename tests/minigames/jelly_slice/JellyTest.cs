using SlimeToy.JellySlice;

namespace SlimeToy.JellySlice.Tests;

/// <summary>A game in which the jelly run is launched from its tile, past its tutorial unless a test wants it.</summary>
public abstract class JellyTest : GameTest
{
    protected JellyTest() => Game.Seed = 3;

    protected static JS_Controller Run => JS_Controller.Instance!;

    protected static SliceManager Slicer => SliceManager.Instance!;

    protected void Launch(int level = 4, bool withTutorial = false)
    {
        Store.SetInt(JS_Controller.LevelKey, level);
        Store.SetInt(Tutorial.Key, withTutorial ? 1 : 0);
        Game.Boot();
        Game.Launch("jelly");
        Game.WaitUntil(() => JS_Controller.Instance is { state: JS_Controller_State.S0_None } && JS_Ball.Instance?.curPart is not null);
    }

    /// <summary>Plays one road made of the given lines, then the finish.</summary>
    protected void PlayOnly(string platforms)
    {
        var road = LevelFile.Parse("test", $"config test speed 5\n- x5\n{platforms}\n- x3\n" + FinishLines)[0];
        Run.testConfig = road;
        Run.isTestConfig = true;
        Run.Init();
        Game.Frames(2);
    }

    protected void GoHome()
    {
        Game.Tap("home");
        Game.WaitUntil(() => JS_Controller.Instance is null);
        Game.WaitForHub();
    }

    protected void Play(JellyGoal goal = JellyGoal.Win) => new JellyBot(Game) { Goal = goal }.Play();

    /// <summary>Rides with the finger off the screen: the jelly keeps to the middle.</summary>
    protected void RideStraight(float seconds)
    {
        Game.Tap(0.5f, 0.6f);
        Game.Wait(seconds);
    }

    private const string FinishLines = "coin 111\n- x2\nknife 010 gate\n-\nknife 010 jump\n- x6\n";
}
