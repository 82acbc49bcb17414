/*
 * Passes the script's commands for the game's life cycle and the passing of time on to the driver,
 * which does the work. A script boots the game first, then launches, pauses or steps it; time is
 * given in seconds to wait, or as a whole number of frames.
 */
namespace SlimeToy.Driver;

/// <summary>Commands that start, stop and step the game.</summary>
internal static class RunCommands
{
    [Command("boot", "starts the game and runs until the hub takes input")]
    public static void Boot(GameDriver game, ScriptLine line) => game.Boot();

    [Command("first-start", "boots as a new player does: with the present, which boot skips")]
    public static void FirstStart(GameDriver game, ScriptLine line)
    {
        // Set before Boot, so that the flag is in place when the start decides on the present;
        // nothing here clears it afterwards.
        game.ShowsPresent = true;
        game.Boot();
    }

    [Command("restart", "quits and boots again, with no static state left")]
    public static void Restart(GameDriver game, ScriptLine line) => game.Restart();

    [Command("open SCENE", "loads a scene in place of the others, such as a developer's")]
    public static void Open(GameDriver game, ScriptLine line)
    {
        // The name must match exactly; checking it first lets a typing mistake end in a list of
        // the valid names.
        if (!Scenes.Names.Contains(line[0]))
        {
            throw new DriverException($"the scenes are {string.Join(", ", Scenes.Names)}");
        }

        game.Open(line[0]);
    }

    [Command("launch ID", "opens a game from its tile, and runs until it takes input")]
    public static void Launch(GameDriver game, ScriptLine line) => game.Launch(line[0]);

    [Command("pause", "minimises the window")]
    public static void Pause(GameDriver game, ScriptLine line) => game.Pause();

    [Command("resume", "restores the window")]
    public static void Resume(GameDriver game, ScriptLine line) => game.Resume();

    [Command("wait SECONDS", "steps the game")]
    public static void Wait(GameDriver game, ScriptLine line) => game.Wait(line.Float(0));

    [Command("frames N", "steps the game")]
    public static void Frames(GameDriver game, ScriptLine line) => game.Frames(line.Int(0));
}
