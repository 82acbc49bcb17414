namespace SlimeToy.Core;

/// <summary>The place and the cells of a catalogue's grid.</summary>
public sealed class UIGridSettings
{
    public Vector3 positionGrid;
    public Axis arrangement = Axis.Horizontal;
    public float cellWidth;
    public float cellHeight;

    /// <summary>The number of cells in a line.</summary>
    public int rowLimit = 2;
}
