namespace SlimeToy.Driver;

/// <summary>Gets back to the hub's tabs as a player would: by closing what is open and pressing Home.</summary>
public static class WayHome
{
    private const int MostTries = 100;
    private const float SecondsBetweenTries = 0.5f;

    // The last words of the names of buttons that lead out, the most direct first.
    private static readonly string[] Exits = ["home", "close", "no", "ok", "back"];

    /// <summary>Fails if the tabs cannot be reached, or if the hub is not itself when they are.</summary>
    public static void Take(GameDriver game)
    {
        var monkey = new Monkey(game);
        for (var tries = 0; !StaysHome(game); tries++)
        {
            var targets = Target.InReach();
            if (tries == MostTries)
            {
                throw new DriverException($"no way home among {string.Join(", ", targets.Select(one => one.Widget))}");
            }

            if (tries % 4 != 3 && FindExit(targets) is { } exit)
            {
                exit.Tap(game);
            }
            else if (!GameDriver.IsLoading)
            {
                // Some screens must be finished first: a prize is claimed, a slime for a game's slot is made.
                monkey.TapWidget();
                monkey.Knead();
            }

            game.Wait(SecondsBetweenTries);
        }

        if (Clock.Scale != 1 || BroGame.minigameLoaded)
        {
            throw new DriverException($"at home the time scale is {Clock.Scale}, and in game {BroGame.minigameLoaded}");
        }
    }

    /// <summary>Whether a button's name says that it leads out.</summary>
    public static bool IsExit(Widget button) => Exits.Contains(LastWordOf(button));

    private static string LastWordOf(Widget button) => button.Name.Split('.')[^1];

    // A tap of a moment ago may yet open a window or a game.
    private static bool StaysHome(GameDriver game)
    {
        if (!IsHome())
        {
            return false;
        }

        game.Wait(SecondsBetweenTries);
        return IsHome();
    }

    private static bool IsHome() =>
        !GameDriver.IsLoading && Target.InReach().Exists(target => target.IsTab);

    private static Target? FindExit(List<Target> targets) =>
        Exits.Select(exit => targets.FindLast(target => LastWordOf(target.Widget) == exit))
            .FirstOrDefault(target => target is not null);
}
