namespace SlimeToy.Pinball;

/// <summary>
/// The table's fixed geometry, in world units about the board's origin: the walls of each style and the lower
/// tables with their flippers, inlanes and slings. A board takes one of its style's roofs and one lower table.
/// </summary>
public static class BoardShape
{
    public const float HalfWidth = 2.95f;
    public const float Bottom = -5.4f;
    public const float Top = 5.45f;

    /// <summary>The height of the flippers' pivots.</summary>
    public const float PivotY = -4.0f;

    public const float PitTop = -5.0f;

    /// <summary>The launch point, below the board's middle.</summary>
    public static Vector2 LaunchPoint => new(0, -1.419f);

    /// <summary>How many roofs a style has.</summary>
    public static int Outlines(string style) => style is "wood" or "steam" ? 6 : 4;

    /// <summary>
    /// The lower tables: the first as most boards began, long inlanes under tall slings, wide-set flippers round a
    /// centre post, kicking bumpers in place of slings, rails that make lanes down to the flippers, and narrow
    /// slings set in from the walls under a rail off each wall.
    /// </summary>
    public static IReadOnlyList<LowerTable> Lowers { get; } =
    [
        new(1.45f, -2.9f, [new(-2.35f, -2.0f), new(-2.35f, -2.75f), new(-1.8f, -3.15f)], []),
        new(1.45f, -2.35f, [new(-2.45f, -1.55f), new(-2.45f, -2.3f), new(-1.8f, -3.0f)], []),
        new(1.7f, -3.1f, [new(-2.42f, -2.25f), new(-2.42f, -2.88f), new(-1.98f, -3.28f)], ["post 0 -4.32 0.08"]),
        new(1.5f, -2.7f, [], ["bumper -2.3 -2.05 0.22", "bumper 2.3 -2.05 0.22"]),
        new(1.5f, -2.45f, [], ["wall -2.45 -2.25 -1.45 -3.25", "wall 2.45 -2.25 1.45 -3.25", "post -2.45 -2.2 0.1", "post 2.45 -2.2 0.1"]),
        new(
            1.45f,
            -2.6f,
            [new(-2.2f, -1.85f), new(-2.2f, -2.55f), new(-1.85f, -3.0f)],
            ["wall -2.9 -1.05 -2.4 -1.5", "wall 2.9 -1.05 2.4 -1.5"]),
    ];

    /// <summary>The inside of the walls, anticlockwise from the pit's bottom left, under one of the style's roofs. It is closed.</summary>
    public static Vector2[] Outline(string style, int outline = 0, int lower = 0)
    {
        var (pivotX, guideTopY) = (Lower(lower).PivotX, Lower(lower).GuideTopY);
        List<Vector2> points =
        [
            new(-pivotX - 0.17f, Bottom),
            new(pivotX + 0.17f, Bottom),
            new(pivotX + 0.17f, PivotY + 0.1f),
            new(pivotX + 0.05f, PivotY + 0.17f),
            new(HalfWidth, guideTopY),
        ];
        points.AddRange(Roof(style, Math.Clamp(outline, 0, Outlines(style) - 1)));
        points.Add(new Vector2(-HalfWidth, guideTopY));
        points.Add(new Vector2(-pivotX - 0.05f, PivotY + 0.17f));
        points.Add(new Vector2(-pivotX - 0.17f, PivotY + 0.1f));
        return [.. points];
    }

    public static LowerTable Lower(int lower) => Lowers[Math.Clamp(lower, 0, Lowers.Count - 1)];

    public static Vector2 Mirror(Vector2 point) => new(-point.X, point.Y);

    // From the top of the right wall to the top of the left one. Every roof stays above 4.5 wherever a board's
    // pieces may stand, and the side walls run straight up to at least 3.5.
    private static IEnumerable<Vector2> Roof(string style, int outline) => (style, outline) switch
    {
        ("steam", 1) => RoundCorners(3.9f, 1.1f),
        ("steam", 4) =>
        [
            // Two raised corners, like ears either side of the face.
            new(HalfWidth, 5.3f), new(2.05f, 5.3f), new(1.7f, 5.02f), new(-1.7f, 5.02f), new(-2.05f, 5.3f), new(-HalfWidth, 5.3f),
        ],
        ("steam", 5) =>
        [
            // Steep chamfers from low side walls up to the face: a hexagon.
            new(HalfWidth, 3.3f), new(1.3f, 5.1f), new(-1.3f, 5.1f), new(-HalfWidth, 3.3f),
        ],
        ("steam", 2) => Arch(3.3f, 0.72f),
        ("steam", 3) =>
        [
            new(HalfWidth, 3.6f), new(HalfWidth - 0.55f, 3.6f), new(HalfWidth - 0.55f, 4.5f), new(1.5f, 5.2f), new(-1.5f, 5.2f),
            new(-HalfWidth + 0.55f, 4.5f), new(-HalfWidth + 0.55f, 3.6f), new(-HalfWidth, 3.6f),
        ],
        ("steam", _) =>
        [
            new(HalfWidth, 4.1f), new(HalfWidth - 0.9f, 5.0f), new(-HalfWidth + 0.9f, 5.0f), new(-HalfWidth, 4.1f),
        ],
        ("neon", 1) =>
        [
            new(HalfWidth, 4.2f), new(1.6f, 5.2f), new(-1.6f, 5.2f), new(-HalfWidth, 4.2f),
        ],
        ("neon", 2) =>
        [
            new(HalfWidth, 3.6f), new(1.9f, 4.9f), new(0.9f, 4.9f), new(0, 5.35f), new(-0.9f, 4.9f), new(-1.9f, 4.9f),
            new(-HalfWidth, 3.6f),
        ],
        ("neon", 3) =>
        [
            new(HalfWidth, 4.6f), new(2.2f, 5.2f), new(1.2f, 4.8f), new(0, 5.3f), new(-1.2f, 4.8f), new(-2.2f, 5.2f),
            new(-HalfWidth, 4.6f),
        ],
        ("neon", _) =>
        [
            new(HalfWidth, 3.5f), new(1.1f, 5.0f), new(0, 5.25f), new(-1.1f, 5.0f), new(-HalfWidth, 3.5f),
        ],
        (_, 1) => Arch(2.5f, 0.9f, peak: 0.55f),
        (_, 2) => Arch(3.3f, 0.62f),
        (_, 3) => Scallops(),
        (_, 4) => Keyhole(),
        (_, 5) => LeanTo(),
        _ => Arch(2.5f, 1),
    };

    // Half an ellipse over the side walls, round at a rise of 1 and flatter below; a peak lifts its middle to a point.
    private static IEnumerable<Vector2> Arch(float spring, float rise, float peak = 0)
    {
        const int Steps = 20;
        for (var i = 0; i <= Steps; i++)
        {
            var angle = MathF.PI * i / Steps;
            var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
            yield return new Vector2(HalfWidth * cos, spring + HalfWidth * rise * sin + peak * MathF.Pow(sin, 6));
        }
    }

    // Side walls up to a height, then a quarter circle at each top corner, and a flat top between them.
    private static IEnumerable<Vector2> RoundCorners(float height, float radius)
    {
        const int Steps = 8;
        for (var i = 0; i <= Steps; i++)
        {
            var angle = MathF.PI / 2 * i / Steps;
            yield return new Vector2(HalfWidth - radius + radius * MathF.Cos(angle), height + radius * MathF.Sin(angle));
        }

        for (var i = 0; i <= Steps; i++)
        {
            var angle = MathF.PI / 2 + MathF.PI / 2 * i / Steps;
            yield return new Vector2(-HalfWidth + radius + radius * MathF.Cos(angle), height + radius * MathF.Sin(angle));
        }
    }

    // Shoulders rising to a narrow pocket in the middle of the top, where a cell can hide.
    private static IEnumerable<Vector2> Keyhole() =>
    [
        new(HalfWidth, 3.9f), new(2.7f, 4.35f), new(2.25f, 4.68f), new(1.5f, 4.88f), new(0.72f, 4.96f), new(0.46f, 5.0f),
        new(0.46f, 5.42f), new(-0.46f, 5.42f), new(-0.46f, 5.0f), new(-0.72f, 4.96f), new(-1.5f, 4.88f), new(-2.25f, 4.68f),
        new(-2.7f, 4.35f), new(-HalfWidth, 3.9f),
    ];

    // High and round on the right, sloping down to a low left corner.
    private static IEnumerable<Vector2> LeanTo() =>
    [
        new(HalfWidth, 4.3f), new(2.8f, 4.85f), new(2.4f, 5.2f), new(1.8f, 5.38f), new(1.1f, 5.38f), new(-2.1f, 4.3f),
        new(-2.55f, 4.05f), new(-2.85f, 3.75f), new(-HalfWidth, 3.55f),
    ];

    // Three shallow arches side by side, the middle one the highest.
    private static IEnumerable<Vector2> Scallops()
    {
        const int Steps = 8;
        (float Left, float Right, float Spring, float Rise)[] arches =
        [
            (HalfWidth, 1.5f, 4.25f, 0.6f), (1.5f, -1.5f, 4.5f, 0.8f), (-1.5f, -HalfWidth, 4.25f, 0.6f),
        ];
        yield return new Vector2(HalfWidth, 3.9f);
        foreach (var (right, left, spring, rise) in arches)
        {
            var (middle, half) = ((right + left) / 2, (right - left) / 2);
            for (var i = 0; i <= Steps; i++)
            {
                var angle = MathF.PI * i / Steps;
                yield return new Vector2(middle + half * MathF.Cos(angle), spring + rise * MathF.Sin(angle));
            }
        }

        yield return new Vector2(-HalfWidth, 3.9f);
    }
}
