using System.Runtime.InteropServices;

namespace SlimeToy.Host;

/// <summary>A line through a list of points, with round ends, that faces the camera.</summary>
public sealed class LineRenderer : FlatRenderer, ITinted
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points and widths are in the owner's space, and so move with it, or in the world.</summary>
    public Space Space { get; set; } = Space.Local;

    /// <summary>Sets the width of both ends, and reads that of the start.</summary>
    public float Width { get => StartWidth; set => StartWidth = EndWidth = value; }

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Sets the colour of both ends, and reads that of the start.</summary>
    public Color Color { get => StartColor; set => StartColor = EndColor = value; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Its middle column is stretched along the line, and its halves are the ends.</summary>
    public Art Art { get; set; } = Art.Disc;

    public bool HasCaps { get; set; } = true;

    private int drawnLook;

    protected override void Paint(Painter painter)
    {
        if (Space == Space.World)
        {
            painter.Transform = Matrix4x4.Identity;
        }

        var style = new RibbonStyle(Art, StartWidth, EndWidth, StartColor, EndColor, HasCaps);
        var points = CollectionsMarshal.AsSpan(Points);
        painter.DrawLine(points, style);

        // Its points are written in place, unseen, so a line that changed since it was last drawn asks for the next
        // frame to be drawn too.
        var look = HashCode.Combine(style, Space, Hash(points));
        if (look != drawnLook)
        {
            drawnLook = look;
            Redraws.LeftForLater();
        }
    }

    private static int Hash(ReadOnlySpan<Vector3> points)
    {
        var hash = new HashCode();
        foreach (var point in points)
        {
            hash.Add(point);
        }

        return hash.ToHashCode();
    }
}
