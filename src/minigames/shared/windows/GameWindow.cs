namespace SlimeToy.Minigames;

/// <summary>A dialog over a game, hidden until it is opened. It is a root of its scene, beside the HUD.</summary>
public abstract class GameWindow : Widget
{
    protected GameWindow(string name, Phrase title, Tone tone)
        : base(name)
    {
        Depth = Depths.GameWindows;
        Active = false;
        Dialog = Add(Kit.Dialog("dialog", title).Toned(tone));

        // Made ready as the game is built, so that the round's end shows it at once without making anything.
        Rehearsal = Dialog.PopRehearsal;
    }

    protected Dialog Dialog { get; }

    public void Close() => Active = false;
}
