/*
 * Gives the screen states one shared set of objects, made once per instance and compared by
 * reference. A state from another TypesScreens is a different state even when its text is equal,
 * so the code that sets a screen and the code that tests it must use the same instance.
 */
namespace SlimeToy.Pinball;

/// <summary>The pinball's 21 screen states.</summary>
public sealed class TypesScreens
{
    public TypeScreen SCREEN_ACHIVE_GIFT { get; } = new("ACHIVE_GIFT");

    public TypeScreen SCREEN_GAMEMENU { get; } = new("GAMEMENU");

    public TypeScreen SCREEN_GAMEPLAY { get; } = new("GAMEPLAY");

    public TypeScreen SCREEN_SELECT_LEVELS { get; } = new("SELECT_LEVELS");

    public TypeScreen SCREEN_SELECT_BALL { get; } = new("SELECT_BALL");

    public TypeScreen SCREEN_SELECT_STYLE { get; } = new("SELECT_STYLE");

    /// <summary>
    /// Shares its text with a window and a button, but TypeScreen, TypeWindow and TypeButton are
    /// unrelated classes, so the compiler keeps the three apart.
    /// </summary>
    public TypeScreen SCREEN_SHOP { get; } = new("SHOP");

    public TypeScreen SCREEN_NO_COIN { get; } = new("NO_COIN");

    public TypeScreen SCREEN_NO_CRYSTAL { get; } = new("NO_CRYSTAL");

    public TypeScreen SCREEN_COIN_TO_CRYSTAL { get; } = new("COIN_TO_CRYSTAL");

    public TypeScreen SCREEN_CRYSTAL_TO_COIN { get; } = new("CRYSTAL_TO_COIN");

    /// <summary>
    /// From here to the rate screen the texts begin with WINDOW_, which the texts in TypesWindows
    /// do not: this one is WINDOW_UNLOCK_LEVEL, the window's is UNLOCK_LEVEL. A screen's text thus
    /// cannot serve unchanged as a window's.
    /// </summary>
    public TypeScreen SCREEN_WINDOW_UNLOCK_LEVEL { get; } = new("WINDOW_UNLOCK_LEVEL");

    public TypeScreen SCREEN_WINDOW_UNLOCK_BALL { get; } = new("WINDOW_UNLOCK_BALL");

    public TypeScreen SCREEN_WINDOW_WIN_STAR1 { get; } = new("WINDOW_WIN_STAR1");

    public TypeScreen SCREEN_WINDOW_WIN_STAR2 { get; } = new("WINDOW_WIN_STAR2");

    public TypeScreen SCREEN_WINDOW_WIN_STAR3 { get; } = new("WINDOW_WIN_STAR3");

    public TypeScreen SCREEN_WINDOW_WIN_BOSS { get; } = new("WINDOW_WIN_BOSS");

    public TypeScreen SCREEN_WINDOW_WIN { get; } = new("WINDOW_WIN");

    public TypeScreen SCREEN_WINDOW_LOSE { get; } = new("WINDOW_LOSE");

    public TypeScreen SCREEN_WINDOW_RATE { get; } = new("WINDOW_RATE");

    public TypeScreen SCREEN_LOADING { get; } = new("LOADING");

    /// <summary>
    /// Makes a new list of the same objects at each read; a state added above must be added here by
    /// hand.
    /// </summary>
    public IReadOnlyList<TypeScreen> All =>
    [
        SCREEN_ACHIVE_GIFT,
        SCREEN_GAMEMENU,
        SCREEN_GAMEPLAY,
        SCREEN_SELECT_LEVELS,
        SCREEN_SELECT_BALL,
        SCREEN_SELECT_STYLE,
        SCREEN_SHOP,
        SCREEN_NO_COIN,
        SCREEN_NO_CRYSTAL,
        SCREEN_COIN_TO_CRYSTAL,
        SCREEN_CRYSTAL_TO_COIN,
        SCREEN_WINDOW_UNLOCK_LEVEL,
        SCREEN_WINDOW_UNLOCK_BALL,
        SCREEN_WINDOW_WIN_STAR1,
        SCREEN_WINDOW_WIN_STAR2,
        SCREEN_WINDOW_WIN_STAR3,
        SCREEN_WINDOW_WIN_BOSS,
        SCREEN_WINDOW_WIN,
        SCREEN_WINDOW_LOSE,
        SCREEN_WINDOW_RATE,
        SCREEN_LOADING,
    ];
}
