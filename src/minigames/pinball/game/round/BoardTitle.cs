namespace SlimeToy.Pinball;

/// <summary>
/// What a board is called in play: its style and its number in that style, as the menu's tile names it, or the
/// boss. The same whether the hub's order or the menu started it; the hub's own count of boards played is the hub's.
/// </summary>
public static class BoardTitle
{
    /// <summary>The name in the top bar.</summary>
    public static Phrase Bar => IsBoss ? new("pinball/boss") : new("pinball/board", Style, Core.Q.Model.current_level);

    /// <summary>The win window's title.</summary>
    public static Phrase Passed => IsBoss ? new("pinball/boss_passed") : new("pinball/board_passed", Style, Core.Q.Model.current_level);

    public static bool IsBoss => Core.Q.Model.current_level == Model.BossLevel;

    private static Phrase Style => Core.Q.Model.current_style switch
    {
        "steam" => new("pinball/style_steam"),
        "neon" => new("pinball/style_neon"),
        _ => new("pinball/style_wood"),
    };
}
