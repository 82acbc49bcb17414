/*
 * Builds a flat triangle mesh along a list of points and shows it as a picture on the owning
 * Sprite. Changes made through the methods and property setters raise a shared changed flag;
 * OnFrame sees it and calls Refresh, which picks the thread or the brick builder by type, fills
 * the mesh and ends in Show. Show converts the mesh to canvas space and hands Draw to the picture
 * as a delegate. Fields written directly, such as points, type or smooth, do not raise the flag,
 * so such an edit appears only with the next Refresh.
 */
using SkiaSharp;

namespace SlimeToy.Match3;

/// <summary>
/// Turns a list of points into a flat ribbon of a given thickness, drawn by the picture on its object. It is
/// rebuilt at most once a frame, and only when something changed.
/// </summary>
public sealed class Line : Component
{
    /// <summary>
    /// Thread mitres one ribbon through the points; Chain and Brick lay separate rectangles. Four
    /// points give Chain three rectangles, or four on a loop, and Brick two: 0 to 1 and 2 to 3.
    /// </summary>
    public enum ConnectionType
    {
        Thread = 0,
        Chain = 1,
        Brick = 2,
    }

    public ConnectionType type = ConnectionType.Thread;
    public int smooth;
    public float smoothPower = 0.33f;
    public readonly List<Vector2> points = [];

    /// <summary>The ribbon's colour, as "_TintColor" of its material.</summary>
    public Color tint = Color.White;

    private float _thickness = 1;
    private bool _loop;
    private bool changed = true;
    private Mesh? _mesh;
    private int builds;

    /// <summary>
    /// The starting width, copied over _thickness by OnCreate; later changes go through thickness,
    /// which also asks for a rebuild.
    /// </summary>
    public float Thickness { get; init; } = 1;

    public Mesh mesh => _mesh ??= new Mesh { Name = "Line" };

    public float thickness
    {
        get => _thickness;
        set
        {
            if (value != _thickness)
            {
                _thickness = value;
                changed = true;
            }
        }
    }

    public bool loop
    {
        get => _loop;
        set
        {
            if (value != _loop)
            {
                _loop = value;
                changed = true;
            }
        }
    }

    public bool IsChanged => changed;

    public void AddPoint(Vector2 point)
    {
        points.Add(point);
        changed = true;
    }

    public void ChangePoint(int index, Vector2 point)
    {
        if (index >= 0 && index < points.Count && Vector2.DistanceSquared(points[index], point) >= 1e-10f)
        {
            points[index] = point;
            changed = true;
        }
    }

    public void Clear()
    {
        points.Clear();
        changed = true;
    }

    public void SetTint(Color color)
    {
        if (color != tint)
        {
            tint = color;
            changed = true;
        }
    }

    public void Refresh()
    {
        var (vertices, uv, triangles) = type == ConnectionType.Thread ? RefreshThread() : RefreshBrick();
        mesh.Triangles = [];
        mesh.Vertices = [.. vertices.Select(vertex => new Vector3(vertex, 0))];
        mesh.Uv = [.. uv];
        mesh.Triangles = [.. triangles];
        changed = false;
        Show();
    }

    /// <summary>Point i of the list, with the ends continued: mirrored past the ends, or wrapped round a loop.</summary>
    public Vector2 GetPoint(int i, IReadOnlyList<Vector2> list)
    {
        var count = list.Count;
        if (count == 0)
        {
            return Vector2.Zero;
        }

        if (count == 1)
        {
            return list[0];
        }

        if (i >= 0 && i < count)
        {
            return list[i];
        }

        if (_loop)
        {
            // C#'s % keeps the sign, hence the second step: with four points, -1 gives -1, then 3,
            // the last point.
            return list[((i % count) + count) % count];
        }

        // With (0, 0) and (10, 0), index -1 gives (-10, 0) and index 2 gives (20, 0), so an open
        // end continues straight and gets a square cut.
        return i < 0 ? list[0] - (list[1] - list[0]) : list[count - 1] - (list[count - 2] - list[count - 1]);
    }

    protected override void OnCreate()
    {
        if (_thickness != Thickness)
        {
            _thickness = Thickness;
        }
    }

    protected override void OnFrame()
    {
        if (changed)
        {
            Refresh();
        }
    }

    /// <summary>
    /// Lays one pair of vertices per path point. The second texture coordinate first holds the
    /// distance travelled and is divided by the whole length at the end, so it runs from 0 to 1
    /// whatever the spacing.
    /// </summary>
    private (List<Vector2> vertices, List<Vector2> uv, List<int> triangles) RefreshThread()
    {
        var path = smooth >= 2 && points.Count > 2 ? Smoothed() : [.. points];
        var vertices = new List<Vector2>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        var length = 0f;
        for (var i = 0; i < path.Count; i++)
        {
            var p = path[i];
            if (i > 0)
            {
                length += Vector2.Distance(path[i - 1], p);
            }

            AddPair(vertices, uv, triangles, p, GetPoint(i - 1, path), GetPoint(i + 1, path), length);
        }

        if (_loop && path.Count > 2)
        {
            length += Vector2.Distance(path[^1], path[0]);
            // The first pair is repeated rather than reused, because here its texture coordinate
            // must be the full length, not 0. k is the start of the last pair already laid.
            var k = vertices.Count - 2;
            vertices.Add(vertices[0]);
            vertices.Add(vertices[1]);
            uv.Add(uv[0] with { Y = length });
            uv.Add(uv[1] with { Y = length });
            triangles.AddRange([k, k + 1, k + 2, k + 3, k + 2, k + 1]);
        }

        if (length > 0)
        {
            for (var i = 0; i < uv.Count; i++)
            {
                uv[i] = uv[i] with { Y = uv[i].Y / length };
            }
        }

        return (vertices, uv, triangles);
    }

    // The mitre: the ribbon widens at a bend so that both edges stay parallel to their segments.
    private void AddPair(List<Vector2> vertices, List<Vector2> uv, List<int> triangles, Vector2 p, Vector2 previous, Vector2 next, float length)
    {
        var a = Normalized(previous - p);
        var b = Normalized(next - p);
        var m = (a + b) / 2;
        // On a straight run the two directions cancel out and leave no bisector, so the
        // perpendicular serves instead.
        if (m.LengthSquared() < 1e-10f)
        {
            m = Turned(a);
        }

        var alpha = Angle(a, b);
        // Projecting the perpendicular keeps side to the right of travel for left and right bends
        // alike, so the edges do not swap.
        var side = Normalized(Project(Turned(a), m));
        var sine = MathF.Sin(alpha / 2 * MathF.PI / 180);
        // At a right angle alpha is 90 and the sine 0.707, so a thickness of 2 gives a half-width
        // of 1.41; on a straight run the sine is 1. The test keeps a path that turns back on
        // itself from dividing by zero.
        var half = alpha == 0 || sine < 1e-6f ? _thickness * 0.5f : _thickness * 0.5f / sine;
        vertices.Add(p - side * half);
        vertices.Add(p + side * half);
        uv.Add(new Vector2(1, length));
        uv.Add(new Vector2(0, length));
        if (vertices.Count >= 4)
        {
            var k = vertices.Count - 4;
            triangles.AddRange([k, k + 1, k + 2, k + 3, k + 2, k + 1]);
        }
    }

    /// <summary>
    /// Replaces each segment with a cubic curve of smooth pieces: three points with smooth = 4 give
    /// 2 × 4 + 1 = 9. The tangents at both ends stay zero, so the curve has no handle there, and a
    /// loop's closing segment is not curved.
    /// </summary>
    private List<Vector2> Smoothed()
    {
        var tangents = new Vector2[points.Count];
        for (var i = 1; i < points.Count - 1; i++)
        {
            var toPrevious = Normalized(points[i - 1] - points[i]);
            var toNext = Normalized(points[i + 1] - points[i]);
            var tangent = Turned(Normalized(toPrevious + toNext));
            // The line across the bisector has two directions; the one that leads on to the next
            // point is kept, or the curve would set off backwards.
            if (Angle(tangent, points[i + 1] - points[i]) > 90)
            {
                tangent = -tangent;
            }

            tangents[i] = tangent;
        }

        var output = new List<Vector2>();
        for (var i = 0; i < points.Count - 1; i++)
        {
            var (p0, p3) = (points[i], points[i + 1]);
            var d = Vector2.Distance(p0, p3);
            var c1 = p0 + tangents[i] * d * smoothPower;
            var c2 = p3 - tangents[i + 1] * d * smoothPower;
            output.Add(p0);
            for (var k = 1; k < smooth; k++)
            {
                output.Add(Bezier(p0, c1, c2, p3, k / (float)smooth));
            }
        }

        output.Add(points[^1]);
        return output;
    }

    /// <summary>
    /// Gives each segment four vertices of its own, with texture coordinates from 0 to 1, so
    /// nothing is mitred or smoothed. On a looped Chain, i = 0 makes the closing segment, as
    /// GetPoint wraps -1 to the last point.
    /// </summary>
    private (List<Vector2> vertices, List<Vector2> uv, List<int> triangles) RefreshBrick()
    {
        var vertices = new List<Vector2>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        for (var i = 0; i < points.Count; i++)
        {
            var used = type == ConnectionType.Chain ? i > 0 || _loop : i % 2 == 1;
            if (!used)
            {
                continue;
            }

            var start = GetPoint(i - 1, points);
            var end = GetPoint(i, points);
            var side = Normalized(Turned(end - start)) * _thickness * 0.5f;
            var k = vertices.Count;
            vertices.AddRange([start + side, start - side, end + side, end - side]);
            uv.AddRange([new(0, 0), new(1, 0), new(0, 1), new(1, 1)]);
            triangles.AddRange([k, k + 1, k + 2, k + 3, k + 2, k + 1]);
        }

        return (vertices, uv, triangles);
    }

    // The ribbon is drawn as a picture: a soft shadow, the tinted band, and a light stripe along its middle.
    private void Show()
    {
        if (!HasOwner || Owner is not Sprite picture)
        {
            return;
        }

        if (mesh.Triangles.Length == 0)
        {
            picture.Alpha = 0;
            return;
        }

        var bounds = mesh.Bounds;
        var margin = _thickness;
        var rect = new Rect(bounds.Min.X - margin, bounds.Min.Y - margin, bounds.Size.X + 2 * margin, bounds.Size.Y + 2 * margin);
        // The canvas has y downwards, so heights are measured from rect.Top. The delegate captures
        // only locals, so it draws this build even if the line changes before it runs.
        var corners = mesh.Vertices.Select(vertex => new SKPoint(vertex.X - rect.Left, rect.Top - vertex.Y)).ToArray();
        var triangles = mesh.Triangles.ToArray();
        var color = tint;
        // Discs go on the given points of a Thread, not on the samples added by smoothing.
        var joints = type == ConnectionType.Thread ? points.Select(point => new SKPoint(point.X - rect.Left, rect.Top - point.Y)).ToArray() : [];
        var radius = _thickness * 0.62f;
        picture.Art = Art.Drawn($"match3.line.{GetHashCode()}.{++builds}", rect.Size, canvas => Draw(canvas, corners, triangles, color, joints, radius));
        picture.Size = rect.Size;
        picture.LocalPosition = new Vector3(rect.Centre, 0);
        picture.Alpha = 1;
    }

    private static void Draw(SKCanvas canvas, SKPoint[] corners, int[] triangles, Color color, SKPoint[] joints, float radius)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            builder.MoveTo(corners[triangles[i]]);
            builder.LineTo(corners[triangles[i + 1]]);
            builder.LineTo(corners[triangles[i + 2]]);
            builder.Close();
        }

        using var path = builder.Detach();

        using var shadow = new SKPaint { IsAntialias = true, Color = Sketch.ToSkia(Palette.Shadow), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) };
        canvas.Save();
        canvas.Translate(0, 5);
        canvas.DrawPath(path, shadow);
        canvas.Restore();
        using var fill = new SKPaint { IsAntialias = true, Color = Sketch.ToSkia(color) };
        canvas.DrawPath(path, fill);
        using var joint = new SKPaint { IsAntialias = true, Color = Sketch.ToSkia(color) };
        using var shine = new SKPaint { IsAntialias = true, Color = Sketch.ToSkia(Color.White.WithAlpha(0.85f)) };
        foreach (var point in joints)
        {
            canvas.DrawCircle(point, radius, joint);
            canvas.DrawCircle(point, radius * 0.45f, shine);
        }
    }

    /// <summary>
    /// A vector too short to have a direction gives zero, where normalizing a zero vector would
    /// give NaN and spoil the mesh.
    /// </summary>
    private static Vector2 Normalized(Vector2 v) => v.LengthSquared() < 1e-20f ? Vector2.Zero : Vector2.Normalize(v);

    private static Vector2 Turned(Vector2 v) => new(-v.Y, v.X);

    private static Vector2 Project(Vector2 v, Vector2 onto) =>
        onto.LengthSquared() < 1e-20f ? v : onto * (Vector2.Dot(v, onto) / onto.LengthSquared());

    private static float Angle(Vector2 a, Vector2 b)
    {
        var lengths = a.Length() * b.Length();
        if (lengths < 1e-15f)
        {
            return 0;
        }

        // Rounding can push the quotient just past 1, where Acos gives NaN, hence the clamp. The
        // result is in degrees, 0 to 180.
        return MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1)) * 180 / MathF.PI;
    }

    private static Vector2 Bezier(Vector2 p0, Vector2 c1, Vector2 c2, Vector2 p3, float t)
    {
        var a = Vector2.Lerp(p0, c1, t);
        var b = Vector2.Lerp(c1, c2, t);
        var c = Vector2.Lerp(c2, p3, t);
        var d = Vector2.Lerp(a, b, t);
        var e = Vector2.Lerp(b, c, t);
        return Vector2.Lerp(d, e, t);
    }
}
