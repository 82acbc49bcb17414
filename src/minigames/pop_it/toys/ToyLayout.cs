namespace SlimeToy.PopIt;

/// <summary>Where a toy's bubbles lie: rows from the top, each from the left, inside the outline.</summary>
public sealed class ToyLayout
{
    /// <summary>The bubbles' grid spans this much of the toy's square.</summary>
    private const float Span = 0.9f;

    public ToyLayout(ToyDesign design)
    {
        Outline = ToyShapes.Outline(design.Shape);
        Spacing = Span / design.Columns;
        Radius = 0.4f * Spacing;
        var rowStep = design.Staggered ? Spacing * 0.866f : Spacing;
        var rows = (int)MathF.Floor(Span / rowStep);
        for (var row = 0; row < rows; row++)
        {
            var y = ((rows - 1) / 2f - row) * rowStep;
            var shift = design.Staggered && row % 2 == 1 ? Spacing / 2 : 0;
            var columns = design.Columns - (shift > 0 ? 1 : 0);
            for (var column = 0; column < columns; column++)
            {
                var centre = new Vector2(((column - (columns - 1) / 2f) * Spacing), y);
                if (ToyShapes.Holds(Outline, centre, Radius * 1.15f))
                {
                    Bubbles.Add(centre);
                    Rows.Add(row);
                }
            }
        }

        (RowCount, RowStep) = (rows, rowStep);
    }

    public Vector2[] Outline { get; }

    public float Spacing { get; }

    public float Radius { get; }

    public int RowCount { get; }

    public float RowStep { get; }

    public List<Vector2> Bubbles { get; } = [];

    /// <summary>The row of each bubble.</summary>
    public List<int> Rows { get; } = [];

    /// <summary>The row nearest a height of the toy's square, from 0 at the bottom to 1 at the top.</summary>
    public int RowAt(float v)
    {
        var fromTop = ((RowCount - 1) / 2f) - ((v - 0.5f) / RowStep);
        return Math.Clamp((int)MathF.Round(fromTop), 0, Math.Max(RowCount - 1, 0));
    }
}
