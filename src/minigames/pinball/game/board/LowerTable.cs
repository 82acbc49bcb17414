namespace SlimeToy.Pinball;

/// <summary>
/// One of the lower tables that boards choose among: where the flippers hinge, where the inlane guides leave the
/// side walls, the left sling's corners (the right one mirrors it; none for a table without slings) and the pieces
/// that stand by the drain, written as a board's lines.
/// </summary>
public sealed record LowerTable(float PivotX, float GuideTopY, Vector2[] LeftSling, string[] Pieces)
{
    public bool HasSlings => LeftSling.Length > 0;

    /// <summary>The room that the flippers' tips leave between them at rest.</summary>
    public float TipGap => 2 * (PivotX - PieceArt.FlipperLength * MathF.Cos(15 * MathF.PI / 180) - PieceArt.FlipperTip);
}
