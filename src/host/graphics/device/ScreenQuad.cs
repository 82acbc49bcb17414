namespace SlimeToy.Host;

/// <summary>Covers the viewport, for shaders that use <see cref="Shader.ScreenVertex"/>.</summary>
internal static class ScreenQuad
{
    private static readonly VertexStream Stream = new(VertexField.Position);

    // One oversized triangle has no seam along which pixels are shaded twice.
    private static readonly Vector3[] Corners = [new(-1, -1, 1), new(-1, 3, 1), new(3, -1, 1)];

    public static void Draw() => Stream.Draw<Vector3>(Corners, [0, 1, 2]);
}
