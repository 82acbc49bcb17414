namespace SlimeToy.Pinball;

/// <summary>
/// What a boss board is called: the same whether the hub's order or the menu started it, and never by the number
/// it holds in the hub's order.
/// </summary>
public static class BossTitle
{
    /// <summary>The name in the top bar.</summary>
    public static Phrase Bar => new("pinball/boss");

    /// <summary>The win window's title.</summary>
    public static Phrase Passed => new("pinball/boss_passed");

    public static bool IsBoss => Core.Q.Model.current_level == Model.BossLevel;
}
