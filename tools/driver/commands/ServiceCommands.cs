/*
 * Sets the outcome of coming videos, sits through them, and reads back the events and sounds that
 * the driver has recorded since, to print or check them.
 */
namespace SlimeToy.Driver;

/// <summary>Commands that steer and watch the outside services.</summary>
internal static class ServiceCommands
{
    [Command("video watch|close|fail|unavailable", "sets how the next videos end; a watched one takes five seconds")]
    public static void Video(GameDriver game, ScriptLine line) => game.Video = line.Choice<VideoOutcome>(0);

    [Command("watch NAME", "taps an offer and sits through its video")]
    public static void Watch(GameDriver game, ScriptLine line) => game.TapAndWatch(line[0]);

    [Command("events", "prints the events, vibrations and sounds so far")]
    public static void Events(GameDriver game, ScriptLine line)
    {
        game.Events.ForEach(game.Output.WriteLine);
        foreach (var (name, count) in game.PlayedSounds.CountBy(name => name))
        {
            game.Output.WriteLine($"sound {name} x{count}");
        }
    }

    [Command("expect-event NAME [COUNT]", "checks that an event or a sound was recorded, or exactly how often")]
    public static void ExpectEvent(GameDriver game, ScriptLine line)
    {
        // Events and sounds of the same name are added up: two events and one sound count as 3.
        var count = game.CountEvents(line[0]) + game.PlayedSounds.Count(sound => sound == line[0]);
        // With a COUNT the number must match exactly, so a COUNT of 0 checks that nothing was
        // recorded; without one, a single record is enough.
        if (line.Count > 1 ? count != line.Int(1) : count == 0)
        {
            throw new DriverException($"the event '{line[0]}' was recorded {count} times");
        }
    }
}
