namespace SlimeToy.Host;

/// <summary>Lays children of different sizes out in rows; a column is as wide as its widest item.</summary>
public class Table(string name, params Element?[] parts) : Layout(name, parts)
{
    private readonly List<float> widths = [];
    private readonly List<float> heights = [];

    /// <summary>The number of items in a row; 0 puts all in one.</summary>
    public int Columns { get; set; }

    /// <summary>The gap between neighbouring cells.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Where an item lies in a larger cell, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 CellAlignment { get; set; } = new(0.5f);

    protected override void Arrange(List<SceneObject> shown)
    {
        var columns = Math.Max(1, Columns > 0 ? Columns : shown.Count);
        Measure(shown, columns);
        Size = new Vector2(Total(widths, Spacing.X), Total(heights, Spacing.Y));

        var corner = Vector2.Zero;
        for (var i = 0; i < shown.Count; i++)
        {
            var cell = new Vector2(widths[i % columns], heights[i / columns]);
            PlaceInCell(shown[i], corner, cell);
            var endsRow = (i + 1) % columns == 0;
            var next = corner + cell + Spacing;
            corner = endsRow ? new Vector2(0, next.Y) : new Vector2(next.X, corner.Y);
        }
    }

    protected override int HashSettings() => HashCode.Combine(Columns, Spacing, CellAlignment);

    protected override int HashItem(SceneObject item) => HashCode.Combine(item, BoxOf(item));

    // The item's own scale is left out, so that one that pulses does not push its neighbours about.
    private static Rect BoxOf(SceneObject item) => Boxes.Around(item) ?? default;

    private static float Total(List<float> lengths, float gap) => lengths.Sum() + Math.Max(0, lengths.Count - 1) * gap;

    private static void Widen(List<float> lengths, int index, float length)
    {
        if (index == lengths.Count)
        {
            lengths.Add(0);
        }

        lengths[index] = MathF.Max(lengths[index], length);
    }

    private void Measure(List<SceneObject> shown, int columns)
    {
        widths.Clear();
        heights.Clear();
        for (var i = 0; i < shown.Count; i++)
        {
            var box = BoxOf(shown[i]);
            Widen(widths, i % columns, box.Width);
            Widen(heights, i / columns, box.Height);
        }
    }

    private void PlaceInCell(SceneObject item, Vector2 corner, Vector2 cell)
    {
        var box = BoxOf(item);
        var inset = (cell - box.Size) * new Vector2(CellAlignment.X, 1 - CellAlignment.Y);
        Place(item, corner + inset + new Vector2(-box.Min.X, box.Max.Y));
    }
}
