/*
 * Checks that the early levels of both runners can be won without a machine's reflexes. Each case
 * launches at a level, and Tries replays it with a bot held to a person's speed until a round is
 * won or the attempts run out.
 */
using SlimeToy.Roads;

namespace SlimeToy.Minigames.Tests.Roads;

/// <summary>A player who steers no faster than a person wins the first levels in a few tries.</summary>
public sealed class RoadBeginnerTests : RoadsTest
{
    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 5)]
    public void TheColourRoadsEarlyLevelsAreWonAtAPersonsSpeed(int level, int tries)
    {
        Launch("colorroad", SR_Controller.LevelKey, level);
        Assert.InRange(Tries(tries, () => new ColorRoadBot(Game) { AtPersonSpeed = true }.Play()), 1, tries);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 5)]
    public void TheSlimeRoadsEarlyLevelsAreWonAtAPersonsSpeed(int level, int tries)
    {
        Launch("slimeroad", SlimeRoad_Controller.LevelKey, level);
        Assert.InRange(Tries(tries, () => new SlimeRoadBot(Game) { AtPersonSpeed = true }.Play()), 1, tries);
    }

    /// <summary>
    /// Gives the number of the winning attempt. When all are lost it gives one more than allowed,
    /// which falls outside the asserted range: three losses out of three come back as 4.
    /// </summary>
    private int Tries(int most, Func<bool> play)
    {
        for (var attempt = 1; attempt <= most; attempt++)
        {
            if (play())
            {
                return attempt;
            }

            TapWhenShown("retry");
            Game.Wait(0.5f);
        }

        return most + 1;
    }
}
