/*
 * Gives the water tests their ways into a level and through it. Both openers store the level
 * number before the scene exists, so that the controller starts on it.
 */
using SlimeToy.PhysicsPuzzles;

namespace SlimeToy.Minigames.Tests;

/// <summary>Opens the water glass, over the hub or alone.</summary>
public abstract class WaterFixture : GameTest
{
    protected const string LevelKey = "HG_Controller_CurrentLevel";

    protected static HG_Controller Controller => HG_Controller.Instance!;

    protected void Launch(int level = 1)
    {
        Store.SetInt(LevelKey, level);
        Game.Boot();
        Game.Run("launch water\nwait 2");
    }

    protected void OpenAlone(int level = 1)
    {
        Store.SetInt(LevelKey, level);
        Game.Open(WaterScene.Name);
        Game.Frames(2);
    }

    /// <summary>
    /// A loss clears isStart too, so a caller that needs a win must check IsGameOver or wait for
    /// the next button, as Win does.
    /// </summary>
    protected void FillTheGlasses()
    {
        Game.Run("water-solve");
        Game.WaitUntil(() => !Controller.isStart, "the round's end");
    }

    protected void Win()
    {
        FillTheGlasses();
        Game.Run("until-shown next\nwait 0.5");
    }

    /// <summary>Starts the round with a dash that touches nothing.</summary>
    protected void Scribble() => Game.DrawStroke(new Vector2(2.9f, -4.3f), new Vector2(2.6f, -4.3f));
}
