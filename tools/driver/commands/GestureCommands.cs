/*
 * Turns script lines into input by reading the arguments by position and passing them to the game
 * driver, or to a Monkey for random play. The driver does the gestures themselves, and a finger
 * put down by one command stays down until another lifts it.
 */
namespace SlimeToy.Driver;

/// <summary>Commands for fingers, the mouse and keys, at fractions of the screen from its top left.</summary>
internal static class GestureCommands
{
    [Command("down ID X Y", "puts a finger down; finger -1 is the left button")]
    public static void Down(GameDriver game, ScriptLine line) => game.Down(line.Int(0), line.Float(1), line.Float(2));

    /// <summary>
    /// ID, X and Y make a Count of 3, so a fourth argument is the duration; without it the duration
    /// is 0.
    /// </summary>
    [Command("move ID X Y [SECONDS]", "moves a finger")]
    public static void Move(GameDriver game, ScriptLine line) =>
        game.Move(line.Int(0), line.Float(1), line.Float(2), line.Count > 3 ? line.Float(3) : 0);

    [Command("up ID", "lifts a finger")]
    public static void Up(GameDriver game, ScriptLine line) => game.Up(line.Int(0));

    /// <summary>
    /// Takes a quarter of a second unless a fifth argument says otherwise.
    /// </summary>
    [Command("drag X Y X Y [SECONDS]", "presses, moves and releases the mouse")]
    public static void Drag(GameDriver game, ScriptLine line) =>
        game.Drag(line.Float(0), line.Float(1), line.Float(2), line.Float(3), line.Count > 4 ? line.Float(4) : 0.25f);

    [Command("wheel X Y NOTCHES", "turns the wheel; positive is away from the player")]
    public static void Wheel(GameDriver game, ScriptLine line) =>
        game.Wheel(line.Float(0), line.Float(1), line.Float(2));

    [Command("key NAME", "presses and releases a key")]
    public static void PressKey(GameDriver game, ScriptLine line) => game.Press(line.Choice<Key>(0));

    [Command("monkey SECONDS", "makes seeded random taps, drags and Escapes")]
    public static void PlayAtRandom(GameDriver game, ScriptLine line) => new Monkey(game).Play(line.Float(0));
}
