namespace SlimeToy.Pinball;

/// <summary>
/// The table's fixed geometry, in world units about the board's origin: the walls of each style, the flippers,
/// the slopes and the areas above the flippers. Every level of a style shares it.
/// </summary>
public static class BoardShape
{
    public const float HalfWidth = 2.95f;
    public const float Bottom = -5.4f;
    public const float Top = 5.45f;

    /// <summary>Where the inlane guides meet the flippers' pivots.</summary>
    public const float PivotX = 1.45f;

    public const float PivotY = -4.0f;

    /// <summary>Where an inlane guide leaves the side wall.</summary>
    public const float GuideTopY = -2.9f;

    public const float PitTop = -5.0f;

    /// <summary>The launch point, below the board's middle.</summary>
    public static Vector2 LaunchPoint => new(0, -1.419f);

    /// <summary>The inside of the walls, anticlockwise from the pit's bottom left. It is closed.</summary>
    public static Vector2[] Outline(string style)
    {
        List<Vector2> points =
        [
            new(-PivotX - 0.17f, Bottom),
            new(PivotX + 0.17f, Bottom),
            new(PivotX + 0.17f, PivotY + 0.1f),
            new(PivotX + 0.05f, PivotY + 0.17f),
            new(HalfWidth, GuideTopY),
        ];
        points.AddRange(Roof(style));
        points.Add(new Vector2(-HalfWidth, GuideTopY));
        points.Add(new Vector2(-PivotX - 0.05f, PivotY + 0.17f));
        points.Add(new Vector2(-PivotX - 0.17f, PivotY + 0.1f));
        return [.. points];
    }

    /// <summary>Slopes' corners: the side, the top and the bottom, for the left one; the right one mirrors it.</summary>
    public static Vector2[] LeftSlope => [new(-2.35f, -2.0f), new(-2.35f, -2.75f), new(-1.8f, -3.15f)];

    public static Vector2 Mirror(Vector2 point) => new(-point.X, point.Y);

    // From the top of the right wall to the top of the left one.
    private static IEnumerable<Vector2> Roof(string style) => style switch
    {
        "steam" =>
        [
            new(HalfWidth, 4.1f), new(HalfWidth - 0.9f, 5.0f), new(-HalfWidth + 0.9f, 5.0f), new(-HalfWidth, 4.1f),
        ],
        "neon" =>
        [
            new(HalfWidth, 3.5f), new(1.1f, 5.0f), new(0, 5.25f), new(-1.1f, 5.0f), new(-HalfWidth, 3.5f),
        ],
        _ => Arch(),
    };

    private static IEnumerable<Vector2> Arch()
    {
        const int Steps = 20;
        const float Spring = 2.5f;
        for (var i = 0; i <= Steps; i++)
        {
            var angle = MathF.PI * i / Steps;
            yield return new Vector2(HalfWidth * MathF.Cos(angle), Spring + HalfWidth * MathF.Sin(angle));
        }
    }
}
