namespace SlimeToy.Pinball.Tests;

/// <summary>
/// Every board is won by a bot that plays as a player does, by the mouse and the arrow keys; no board holds a
/// ball that nobody flips. The seeds are the bot's: each replays exactly.
/// </summary>
public sealed class BoardPlayTests : PinballTest
{
    private const int MostSeeds = 12;

    public static TheoryData<int> Rows() => [.. Enumerable.Range(1, PlayOrder.Rows.Count)];

    /// <summary>Tries the bot on seed after seed until one wins as the board asks; each try is a whole round.</summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void TheBotWinsTheBoard(int row)
    {
        List<string> tries = [];
        for (var seed = 1; seed <= MostSeeds; seed++)
        {
            Game.Seed = seed;
            if (seed == 1)
            {
                Launch(row);
            }
            else
            {
                Store.SetInt(MVL_Helper.CurrentLevelKey, row);
                Game.Restart();
                OpenTile();
            }

            var bot = new PinballBot(Game);
            var isWon = TryPlay(bot);
            var isFast = Model.current_style != "steam" || (Model.Timer > 40 && Round.value_star == 3);
            // A boss is won with its one ball and its one touch: the launch alone does not reach its cell.
            var isOneShot = Model.current_level != Model.BossLevel || (bot.Launches == 1 && Model.isOneTouchModeUseAction);
            if (isWon && isFast && isOneShot)
            {
                return;
            }

            tries.Add($"seed {seed}: {(isWon ? "won" : "lost")}, {60 - Model.Timer:0.0} s, {bot.Launches} launches, " +
                $"{(Model.isOneTouchModeUseAction ? "touched" : "untouched")}");
        }

        Assert.Fail($"{Model.current_style} {Model.current_level} was never won as it must be: " + string.Join("; ", tries));
    }

    // A bot that keeps a ball up for two minutes without a win has lost this try.
    private static bool TryPlay(PinballBot bot)
    {
        try
        {
            return bot.Play(seconds: 120);
        }
        catch (DriverException)
        {
            return false;
        }
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void NoBoardHoldsABallThatNobodyFlips(int row)
    {
        Launch(row);
        var fan = PinballTraps.Fan(Game, 14);
        Assert.Empty(fan.Held);

        // The round never ends under the fan: a lost round is played again and a win is not taken, so every launch is made.
        Assert.Equal(14, fan.Made);

        // Nobody flips here, so a boss, whose cell takes a flip, is never won by these launches.
        Assert.False(Model.current_level == Model.BossLevel && fan.Wins > 0, "a launch alone won the boss");
    }
}
