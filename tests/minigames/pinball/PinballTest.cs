

namespace SlimeToy.Pinball.Tests;

/// <summary>A game in which the pinball is launched from its tile.</summary>
public abstract class PinballTest : GameTest
{
    protected PinballTest() => Game.Seed = 5;

    protected static GameManager Round => GameManager.Instance!;

    protected static Model Model => Core.Q.Model;

    protected static DataGameDefines Data => Core.Q.Data;

    protected static ValuesIndication Value(TypeIndicationValue type) => Model.GetValuesIndication(type)!;

    /// <summary>Boots and opens the tile at a place in the play order, from 1.</summary>
    protected void Launch(int row = 1)
    {
        Store.SetInt(MVL_Helper.CurrentLevelKey, row);
        Game.Boot();
        OpenTile();
    }

    protected void OpenTile()
    {
        Game.Launch("pinball");
        WaitForRound();
    }

    protected void WaitForRound() => Game.WaitUntil(() => GameManager.Instance is { IsStarted: true });

    /// <summary>Waits for the round that a reload brings, in place of the one that ended.</summary>
    protected void WaitForNextRound()
    {
        var old = Round;
        Game.WaitUntil(() => GameManager.Instance is { IsStarted: true } round && round != old, "the next round");
    }

    protected void HoldKey(Key key, int frames)
    {
        Game.Engine.Input.KeyChanged(key, held: true);
        Game.Frames(frames);
        Game.Engine.Input.KeyChanged(key, held: false);
        Game.Frames(1);
    }

    /// <summary>Pulls the stick so that the ball flies off at an angle, and lets go.</summary>
    protected void Launch(float degrees, float strength) => PinballTraps.Pull(Game, Round, degrees, strength);
}
