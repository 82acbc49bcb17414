namespace SlimeToy.PhysicsPuzzles;

/// <summary>Builds a drawn line and its segments.</summary>
public static class CurveTemplates
{
    private const float Density = 14;
    private const float SpeckSpacing = 0.06f;

    /// <summary>A line with no segments yet, which hangs where it is drawn.</summary>
    public static SceneObject Curve() => new SceneObject(
        "curve",
        new Body2D { Kind = BodyKind.Kinematic, Density = Density },
        new HG_CheckCollisionForSound())
        .Tagged(PuzzleTags.Curve);

    /// <summary>A unit box, to be scaled to this length and the line's thickness.</summary>
    public static SceneObject Segment(float length)
    {
        var specks = Enumerable.Range(0, Math.Max(2, (int)(length / SpeckSpacing)));
        var mel = new HG_Mel
        {
            outline = Stroke(length, 0.125f, PuzzleOrder.Lines),
            gel = Stroke(length, 0.08f, PuzzleOrder.Lines + 1),
            parts = [.. specks.Select(_ => Speck())],
        };

        // The look undoes the segment's scale, which would flatten its round ends.
        var look = new SceneObject("look", mel.outline, mel.gel)
            .Scaled(1 / length, 1 / Segments.Thickness)
            .With(mel.parts.Select((part, i) => new SceneObject("speck", part)
                .At(((i + 0.5f) / mel.parts.Length - 0.5f) * length, i % 2 == 0 ? 0.016f : -0.012f)));
        return new SceneObject("segment", new Rectangle2D { IsTrigger = true, Friction = 0.8f }, mel, look)
            .Tagged(PuzzleTags.Curve);
    }

    private static SpriteRenderer Speck() =>
        new(Art.Disc) { Size = new Vector2(0.03f), Additive = true, SortingOrder = PuzzleOrder.Lines + 2 };

    private static LineRenderer Stroke(float length, float width, int order)
    {
        var end = Vector3.UnitX * (length - HG_Draw.SegmentOverlap) / 2;
        return new LineRenderer { Points = { -end, end }, Width = width, SortingOrder = order };
    }
}
