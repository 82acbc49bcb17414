/*
 * Saves pictures of the game's window, sets its size and switches live drawing, by passing the
 * script's arguments to the driver and its window.
 */
namespace SlimeToy.Driver;

/// <summary>Commands for the window and pictures of it.</summary>
internal static class PictureCommands
{
    [Command("shot FILE.png|NAME", "saves the screen; a bare name goes to artifacts/shots/SCRIPT/")]
    public static void Shot(GameDriver game, ScriptLine line)
    {
        // In a script called hub.txt, "shot menu" saves artifacts/shots/hub/menu.png, while "shot
        // out/menu.PNG" keeps its path as given.
        var folder = Path.Combine("artifacts", "shots", Path.GetFileNameWithoutExtension(line.Script));
        var isFile = line[0].EndsWith(".png", StringComparison.OrdinalIgnoreCase);
        game.Shot(isFile ? line[0] : Path.Combine(folder, line[0] + ".png"));
    }

    [Command("window W H", "sets the window's size in pixels; it is 540 960 at first")]
    public static void Window(GameDriver game, ScriptLine line) => game.Window.Resize(line.Int(0), line.Int(1));

    /// <summary>
    /// Any other word throws before IsLive is assigned, so the mode stays as it was.
    /// </summary>
    [Command("live on|off", "draws every frame and keeps to real time, as the executable does")]
    public static void Live(GameDriver game, ScriptLine line) => game.Window.IsLive = line[0] switch
    {
        "on" => true,
        "off" => false,
        _ => throw new DriverException("say on or off"),
    };
}
