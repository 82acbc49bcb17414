namespace SlimeToy.Host;

/// <summary>Puts each shown child at the centre of a cell, starting at the top left.</summary>
public class Grid(string name, params Element?[] parts) : Layout(name, parts)
{
    public Vector2 CellSize { get; set; } = new(200);

    /// <summary>Horizontal fills row by row, vertical column by column.</summary>
    public Axis Arrangement { get; set; } = Axis.Horizontal;

    /// <summary>The number of cells in a line; 0 puts all in one.</summary>
    public int LineLimit { get; set; }

    protected override void Arrange(List<SceneObject> shown)
    {
        var perLine = Math.Max(1, LineLimit > 0 ? LineLimit : shown.Count);
        var lines = (shown.Count + perLine - 1) / perLine;

        // Lines keep their full length, so that a lone item sits in the first cell and not in the middle.
        Size = Cells(perLine, lines) * CellSize;
        for (var i = 0; i < shown.Count; i++)
        {
            Place(shown[i], (Cells(i % perLine, i / perLine) + new Vector2(0.5f)) * CellSize);
        }
    }

    protected override int HashSettings() => HashCode.Combine(CellSize, Arrangement, LineLimit);

    private Vector2 Cells(int along, int across) =>
        Arrangement == Axis.Horizontal ? new Vector2(along, across) : new Vector2(across, along);
}
