namespace SlimeToy.Pinball;

/// <summary>
/// What a board is called in play: its style and its number in that style, as the menu's tile names it, or its
/// style's boss. The same whether the hub's order or the menu started it; the hub's own count of boards played is
/// the hub's.
/// </summary>
public static class BoardTitle
{
    /// <summary>The name in the top bar.</summary>
    public static Phrase Bar => IsBoss ? Boss : new("pinball/board", Style, Core.Q.Model.current_level);

    /// <summary>The win window's title.</summary>
    public static Phrase Passed =>
        IsBoss ? new("pinball/boss_passed", Boss) : new("pinball/board_passed", Style, Core.Q.Model.current_level);

    public static bool IsBoss => Core.Q.Model.current_level == Model.BossLevel;

    // The menu's tile, under its style's switch, says only "Boss"; in play a boss is named with its style.
    private static Phrase Boss => new($"pinball/boss_{StyleName}");

    private static string StyleName => Core.Q.Model.current_style switch
    {
        "steam" or "neon" => Core.Q.Model.current_style,
        _ => "wood",
    };

    private static Phrase Style => new($"pinball/style_{StyleName}");
}
