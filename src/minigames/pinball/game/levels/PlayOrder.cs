namespace SlimeToy.Pinball;

/// <summary>The order in which the hub plays the boards: the styles take turns, each ending with its boss.</summary>
public static class PlayOrder
{
    public static IReadOnlyList<MVL_Helper_Levels> Rows { get; } =
    [
        new("1", "wood"), new("2", "wood"), new("3", "wood"),
        new("1", "steam"), new("2", "steam"), new("3", "steam"),
        new("1", "neon"), new("2", "neon"), new("3", "neon"),
        new("4", "wood"), new("5", "wood"),
        new("4", "steam"), new("5", "steam"),
        new("4", "neon"), new("5", "neon"),
        new("boss", "wood"), new("boss", "steam"), new("boss", "neon"),
    ];
}
