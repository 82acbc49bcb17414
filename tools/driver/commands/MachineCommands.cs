/*
 * Sets what the game sees of its surroundings: randomness, language, time, links, files, the
 * clipboard and cameras. Most commands only store a value on the driver or its devices, for the
 * game to read when it next asks. Those that hand something to the inbox also step one frame, so
 * that the game has had a chance to act on it before the next script line.
 */
using System.Globalization;

namespace SlimeToy.Driver;

/// <summary>Commands that stand in for the machine around the game.</summary>
internal static class MachineCommands
{
    [Command("seed N", "seeds the game's randomness and the monkey")]
    public static void Seed(GameDriver game, ScriptLine line) => game.Seed = line.Int(0);

    [Command("language en|ru", "sets the system's language")]
    public static void Language(GameDriver game, ScriptLine line) => game.Language = line[0];

    [Command("clock 2030-01-10T10:00:00|+90m", "sets the wall clock (UTC), or moves it by s, m, h or d")]
    public static void SetClock(GameDriver game, ScriptLine line)
    {
        // A time without an offset is taken as UTC, and one with an offset is converted:
        // 2030-01-10T12:00:00+02:00 sets 10:00.
        const DateTimeStyles utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        // "+90m" splits into the amount 90 and the unit m, and moves the clock on by 90 minutes;
        // "-2h" moves it back two hours. A date starts with a digit, so it falls through to the
        // next branch.
        if (line[0] is ['+' or '-', .. var amount, var unit] && double.TryParse(amount, out var count))
        {
            game.WallClock.Advance(LengthOf(unit) * (line[0][0] == '-' ? -count : count));
        }
        else if (DateTime.TryParse(line[0], CultureInfo.InvariantCulture, utc, out var time))
        {
            game.WallClock.UtcNow = time;
        }
        else
        {
            throw new DriverException($"'{line[0]}' is neither a time nor a span");
        }
    }

    [Command("link TEXT", "pastes a link; before boot it is the launch argument")]
    public static void Link(GameDriver game, ScriptLine line)
    {
        Devices.Inbox.PostText(line[0]);
        game.Frames(1);
    }

    [Command("clipboard", "prints what the game last copied")]
    public static void Clipboard(GameDriver game, ScriptLine line) => game.Output.WriteLine(game.Devices.Clipboard);

    [Command("paste", "pastes what the game last copied")]
    public static void Paste(GameDriver game, ScriptLine line)
    {
        Devices.Inbox.PostText(game.Devices.Clipboard);
        game.Frames(1);
    }

    [Command("pick FILE", "sets the next gallery choice")]
    public static void Pick(GameDriver game, ScriptLine line) =>
        game.Devices.NextChoice = new FileChoice(Path.GetFullPath(line[0]));

    [Command("drop FILE", "drops a file on the window")]
    public static void Drop(GameDriver game, ScriptLine line)
    {
        var path = Path.GetFullPath(line[0]);
        // The drop is handed to the engine to run, and the frame stepped next gives it the chance.
        game.Engine.Post(() => Devices.Inbox.DropFile(path));
        game.Frames(1);
    }

    [Command("cameras N", "connects that many cameras; there are none at first")]
    public static void Cameras(GameDriver game, ScriptLine line) => game.Devices.Webcam.Count = line.Int(0);

    /// <summary>
    /// Gives the length of one unit, which SetClock multiplies by the signed count; an unknown unit
    /// ends the command before the clock moves.
    /// </summary>
    private static TimeSpan LengthOf(char unit) => unit switch
    {
        's' => TimeSpan.FromSeconds(1),
        'm' => TimeSpan.FromMinutes(1),
        'h' => TimeSpan.FromHours(1),
        'd' => TimeSpan.FromDays(1),
        _ => throw new DriverException("a span ends in s, m, h or d"),
    };
}
