/*
 * Prints and checks the state of the loaded scenes. Members are read through Inspector and
 * compared as the text that it prints, so what inspect shows is what expect-member and until
 * accept.
 */
namespace SlimeToy.Driver;

/// <summary>Commands that look into the loaded scenes.</summary>
internal static class SceneCommands
{
    [Command("scenes", "prints the loaded scenes")]
    public static void ListScenes(GameDriver game, ScriptLine line)
    {
        foreach (var scene in Scenes.Loaded)
        {
            game.Output.WriteLine(scene.Name);
        }
    }

    [Command("inspect Type.member[index]", "prints a member of a live component")]
    public static void Inspect(GameDriver game, ScriptLine line) =>
        game.Output.WriteLine($"{line[0]} = {Inspector.Describe(Inspector.Read(line[0]))}");

    [Command("expect-member Type.member VALUE", "checks what inspect would print")]
    public static void ExpectMember(GameDriver game, ScriptLine line)
    {
        if (!Holds(line))
        {
            throw new DriverException($"found {Inspector.Describe(Inspector.Read(line[0]))}");
        }
    }

    /// <summary>
    /// The member is read anew at each check, so the wait sees changes as the game steps.
    /// </summary>
    [Command("until Type.member VALUE [SECONDS]", "steps the game until a member has a value")]
    public static void Until(GameDriver game, ScriptLine line) =>
        game.WaitUntil(() => Holds(line), "the value", line.Count > 2 ? line.Float(2) : GameDriver.PatienceSeconds);

    /// <summary>
    /// A quoted value is put through Describe, to look as a string member does when printed; an
    /// unquoted one must equal the printed text exactly, with no tolerance for floats.
    /// </summary>
    private static bool Holds(ScriptLine line) =>
        Inspector.Describe(Inspector.Read(line[0])) == (line.IsQuoted(1) ? Inspector.Describe(line[1]) : line[1]);
}
