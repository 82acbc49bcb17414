namespace SlimeToy.Core;

/// <summary>
/// The pieces and colours that charms are put together from. They are coarse, since many swim at once.
/// </summary>
internal static class CharmParts
{
    public static readonly Color Red = Color.Hex(0xf5294d);
    public static readonly Color Orange = Color.Hex(0xff8a1e);
    public static readonly Color Yellow = Color.Hex(0xffdc3d);
    public static readonly Color Biscuit = Color.Hex(0xe0a463);
    public static readonly Color Cream = Color.Hex(0xfff6ea);

    /// <summary>Stands a flat-lying part up to face the viewer.</summary>
    public static readonly Vector3 Upright = new(90, 0, 0);

    public static MeshBuilder Ball(this MeshBuilder model, Vector3 at, float radius, Color color) =>
        model.Oval(at, new Vector3(radius), color);

    public static MeshBuilder Oval(this MeshBuilder model, Vector3 at, Vector3 radii, Color color, float roll = 0)
    {
        Mesh sphere = Meshes.Sphere(1, segments: MathF.Max(radii.X, radii.Y) > 0.2f ? 16 : 8);
        return model.Add(sphere, at, color, new Vector3(0, 0, roll), radii);
    }

    /// <summary>An outline given a thickness and soft edges.</summary>
    public static MeshBuilder Slab(this MeshBuilder model, Vector2[] outline, float depth, Color color) =>
        model.Add(Meshes.Extrude(outline, depth, bevel: depth * 0.2f), color: color);

    /// <summary>A profile of (radius, height) points from the bottom up, spun about y.</summary>
    public static MeshBuilder Spun(this MeshBuilder model, Color color, params Vector2[] profile) =>
        model.Add(Meshes.Lathe(profile, segments: 14), color: color);

    public static MeshBuilder Stick(this MeshBuilder model, Vector2 from, Vector2 to, float radius, Color color)
    {
        Mesh stick = Meshes.Capsule(radius, Vector2.Distance(from, to) + 2 * radius, segments: 6);
        return model.Add(stick, ((from + to) / 2).WithZ(), color, new Vector3(0, 0, Angles.Of(to - from) - 90));
    }

    /// <summary>Two beads mirrored left and right of the middle, such as eyes or ears.</summary>
    public static MeshBuilder Pair(this MeshBuilder model, Vector3 right, float radius, Color color) =>
        model.Ball(right, radius, color).Ball(right with { X = -right.X }, radius, color);

    /// <summary>Repeats a step at even angles, giving it each angle's direction.</summary>
    public static MeshBuilder Around(this MeshBuilder model, int count, Action<MeshBuilder, Vector2> add)
    {
        for (int i = 0; i < count; i++)
        {
            add(model, Angles.Direction(90 + 360f * i / count));
        }

        return model;
    }

    /// <summary>A point of a level circle.</summary>
    public static Vector3 Level(Vector2 direction, float radius, float height) =>
        new(direction.X * radius, height, direction.Y * radius);
}
