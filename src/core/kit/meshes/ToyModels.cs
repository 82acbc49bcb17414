namespace SlimeToy.Core;

/// <summary>
/// Small models that several scenes use. They are coloured by their vertices: give them white plastic.
/// </summary>
public static class ToyModels
{
    /// <summary>The mascot's eyes and smile, to lie on a ball of this radius and look towards -z.</summary>
    public static Mesh Face(float radius = 0.5f)
    {
        var builder = new MeshBuilder();
        var bead = Meshes.Sphere(radius, segments: 10);
        foreach (var side in (float[])[-1, 1])
        {
            AddOnBall(new Vector2(side * 0.32f, 0.14f), 0.97f, new Vector3(0.13f, 0.16f, 0.09f), Palette.Ink);
            AddOnBall(new Vector2(side * 0.3f - 0.035f, 0.19f), 1.04f, new Vector3(0.045f), Color.White);
        }

        var smile = Meshes.Extrude(SmileOutline(radius), depth: radius * 0.14f);
        return builder.Add(smile, new Vector3(0, 0, -0.95f * radius), Palette.Ink).Build("face");

        void AddOnBall(Vector2 place, float lift, Vector3 size, Color color)
        {
            var at = place.WithZ(-MathF.Sqrt(1 - place.LengthSquared())) * radius * lift;
            builder.Add(bead, at, color, scale: size);
        }
    }

    /// <summary>A white cloud about three units wide.</summary>
    public static Mesh Cloud()
    {
        var puff = Meshes.Sphere(1, segments: 15);
        return new MeshBuilder()
            .Add(puff, new Vector3(0, 0.15f, 0), scale: new Vector3(0.8f, 0.7f, 0.7f))
            .Add(puff, new Vector3(-0.9f, -0.1f, 0), scale: new Vector3(0.6f, 0.45f, 0.5f))
            .Add(puff, new Vector3(0.85f, -0.05f, 0), scale: new Vector3(0.65f, 0.5f, 0.55f))
            .Build("cloud");
    }

    /// <summary>A cut gem one unit wide, with flat facets.</summary>
    public static Mesh Gem(Color color)
    {
        var smooth = Meshes.Lathe([new(0, -0.5f), new(0.5f, 0.1f), new(0.3f, 0.35f), new(0, 0.35f)], segments: 6);
        var corners = Array.ConvertAll(smooth.Triangles, index => smooth.Vertices[index]);
        var gem = new Mesh
        {
            Name = "gem",
            Vertices = corners,
            Triangles = [.. Enumerable.Range(0, corners.Length)],
            Colors = Array.ConvertAll(corners, corner => color.Lighter((corner.Y + 0.5f) * 0.5f)),
        };
        gem.RecalculateNormals();
        return gem;
    }

    private static Vector2[] SmileOutline(float radius) =>
    [
        .. Outlines.Arc(Vector2.Zero, 0.25f * radius, 215, 325, 6),
        .. Outlines.Arc(Vector2.Zero, 0.18f * radius, 325, 215, 6),
    ];
}
