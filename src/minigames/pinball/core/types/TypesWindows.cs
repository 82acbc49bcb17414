/*
 * Ties each window to its template text and popup flag, in objects made once per instance and
 * compared by reference. The flag is false unless given, and here it is given to YOU_LOSE, YOU_WIN
 * and RATE alone. Renaming a text also changes which template it names.
 */
namespace SlimeToy.Pinball;

/// <summary>The pinball's 21 windows. A window's text names its template; the win and lose windows are popups.</summary>
public sealed class TypesWindows
{
    public TypeWindow WINDOW_ACHIEV { get; } = new("ACHIEV");

    public TypeWindow WINDOW_COIN_TO_CRYSTAL { get; } = new("COIN_TO_CRYSTAL");

    public TypeWindow WINDOW_CRYSTAL_TO_COIN { get; } = new("CRYSTAL_TO_COIN");

    public TypeWindow WINDOW_NO_COIN { get; } = new("NO_COIN");

    public TypeWindow WINDOW_NO_CRYSTAL { get; } = new("NO_CRYSTAL");

    public TypeWindow WINDOW_SHOP { get; } = new("SHOP");

    public TypeWindow WINDOW_UNLOCK_LEVEL { get; } = new("UNLOCK_LEVEL");

    public TypeWindow WINDOW_UNLOCK_BALL { get; } = new("UNLOCK_BALL");

    public TypeWindow WINDOW_WATCH_REWARDS { get; } = new("WATCH_REWARDS");

    public TypeWindow WINDOW_YOU_LOSE { get; } = new("YOU_LOSE", isPopup: true);

    /// <summary>
    /// Unlike YOU_WIN, the coin, crystal and boss win windows leave the flag out, so isPopup is
    /// false for them.
    /// </summary>
    public TypeWindow WINDOW_YOU_WIN_COIN100 { get; } = new("YOU_WIN_COIN100");

    public TypeWindow WINDOW_YOU_WIN_COIN300 { get; } = new("YOU_WIN_COIN300");

    public TypeWindow WINDOW_YOU_WIN_CRYSTAL { get; } = new("YOU_WIN_CRYSTAL");

    public TypeWindow WINDOW_YOU_WIN_BOSS { get; } = new("YOU_WIN_BOSS");

    public TypeWindow WINDOW_YOU_WIN { get; } = new("YOU_WIN", isPopup: true);

    public TypeWindow WINDOW_GAMEMENU { get; } = new("GAMEMENU");

    public TypeWindow WINDOW_GAMEPLAY { get; } = new("GAMEPLAY");

    public TypeWindow WINDOW_SELECT_WINDOW { get; } = new("SELECT_WINDOW");

    public TypeWindow WINDOW_SELECT_BALL { get; } = new("SELECT_BALL");

    /// <summary>
    /// A popup too, although it reports no win or loss.
    /// </summary>
    public TypeWindow WINDOW_RATE { get; } = new("RATE", isPopup: true);

    public TypeWindow WINDOW_LOADING { get; } = new("LOADING");
}
