/*
 * Gives the paint pop tests a way into a running round and quick ways to win it, lose it or set up
 * a single shot. Launch has to come first, since Pop, Levels and Colors read the instance that it
 * brings to life.
 */
namespace SlimeToy.PaintPop.Tests;

/// <summary>A game of paint pop, reached from the hub with the pointer.</summary>
public abstract class PaintPopTest : GameTest
{
    protected static PaintPop_Controller Pop => PaintPop_Controller.Instance!;

    protected static PaintPop_LevelController Levels => Pop.pp_levelController;

    protected static PaintPop_ColorsController Colors => Pop.pp_colorsController;

    protected void Launch(int level = 1)
    {
        // The level is stored before the boot so that the game starts on it.
        Store.SetInt(PaintPop_Controller.LevelKey, level);
        Game.Boot();
        Game.Launch("paintpop");
        WaitForPlay();
    }

    protected void WaitForPlay() =>
        Game.WaitUntil(() => PaintPop_Controller.Instance is { state: PaintPop_Controller_State.S1_Game });

    protected void Win()
    {
        new PaintPopBot(Game).Play();
        Assert.True(Pop.containerWin.Active);
    }

    protected void Lose(int afterParts = 0)
    {
        new PaintPopBot(Game) { DiesAfter = afterParts }.Play();
        Assert.True(Pop.containerLose.Active);
        Game.Wait(0.5f);
    }

    /// <summary>Stops the walls, and leaves single segments at these degrees from the line of fire.</summary>
    protected static void StandWalls(params float[] degrees)
    {
        // Turning walls would leave the angles set below.
        Levels.PauseRotation();
        foreach (var (index, wall) in Levels.emptydisks[0].walls.Index())
        {
            Array.ForEach(wall.wallParts, segment => segment.Active = false);
            // A wall without an angle loses this segment too, so StandWalls() opens the whole
            // first station.
            wall.wallParts[0].Active = index < degrees.Length;
            // The line of fire is at 180 degrees, so an angle of -16 puts the segment at 164.
            wall.wallRotation.Owner.Euler = new Vector3(0, 180 + degrees.ElementAtOrDefault(index), 0);
        }
    }

    protected void FireOnce()
    {
        // Fire repeats ten times a second, so a hold of 0.05 seconds gives a single shot; the wait
        // lets it land.
        Game.Run("hold fire 0.05");
        Game.Wait(0.3f);
    }
}
