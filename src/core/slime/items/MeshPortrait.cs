/*
 * Renders a mesh in software into a square of pixels and offers the result as an Art. Of wraps the
 * work in a callback; when that runs, the constructor turns and scales the vertices into pixel
 * space, and Draw passes the triangles to DrawTriangle. That finds the pixels a triangle covers,
 * and Plot keeps the nearest surface at each and colours it with Lit. The buffers are never
 * cleared, so an instance serves for one drawing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>
/// A picture of a vertex-coloured mesh, seen from the front and a little from above, drawn without the device.
/// </summary>
public sealed class MeshPortrait
{
    private const int Size = 320;

    private static readonly Quaternion pose = Angles.FromEuler(-20, 0, 0) * Angles.FromEuler(0, 18, 0);
    private static readonly Vector3 light = new Vector3(-0.45f, 0.65f, -0.62f).Unit();
    /// <summary>
    /// Midway between the light and the viewer, who is towards -z; normals close to it get the
    /// glint.
    /// </summary>
    private static readonly Vector3 halfway = (light - Vector3.UnitZ).Unit();

    private readonly Color32[] pixels = new Color32[Size * Size];
    private readonly float[] nearness = new float[Size * Size];
    private readonly Mesh mesh;

    /// <summary>The vertices in pixels from the top left, with a z above 0 that grows towards the viewer.</summary>
    private readonly Vector3[] points;

    private MeshPortrait(Mesh mesh)
    {
        this.mesh = mesh;
        Vector3[] turned = Array.ConvertAll(mesh.Vertices, vertex => Vector3.Transform(vertex, pose));
        (Vector3 least, Vector3 most) = (turned.Aggregate(Vector3.Min), turned.Aggregate(Vector3.Max));
        // The longer side fills 0.92 of 320 pixels, 294.4, leaving 12.8 at either end.
        // DrawTriangle has no bounds check and relies on this margin. Y is flipped because rows
        // count downwards.
        Vector3 scale = new Vector3(1, -1, -1) * 0.92f * Size / MathF.Max(most.X - least.X, most.Y - least.Y);
        var middle = new Vector3(Size / 2f, Size / 2f, 100 * Size);
        points = Array.ConvertAll(turned, point => middle + (point - (least + most) / 2) * scale);
    }

    /// <param name="key">Names the picture among all drawn art.</param>
    public static Art Of(string key, Func<Mesh> mesh) =>
        Art.Drawn(key, new Vector2(Size / 2), canvas => new MeshPortrait(mesh()).Draw(canvas));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Color Lit(Color body, Vector3 normal)
    {
        // Maps facing away, side-on and facing the light to 0, 0.5 and 1, so shading fades
        // gradually round the far side.
        float wrap = 0.5f + 0.5f * Vector3.Dot(normal, light);
        Color shade = body * body * new Color(0.62f, 0.56f, 0.78f);
        float glint = Curves.Ramp(0.955f, 0.99f, Vector3.Dot(normal, halfway));
        return Color.Lerp(shade, body, 1.15f * wrap).Lighter(0.65f * glint).WithAlpha(1);
    }

    // It is drawn at twice its natural size, and shrinking it smooths the edges.
    private void Draw(SKCanvas canvas)
    {
        int[] corners = mesh.Triangles;
        for (int i = 0; i < corners.Length; i += 3)
        {
            DrawTriangle(corners[i], corners[i + 1], corners[i + 2]);
        }

        var format = new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(image, SKRect.Create(Size / 2, Size / 2), smooth);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawTriangle(int first, int second, int third)
    {
        (Vector2 a, Vector2 b, Vector2 c) = (points[first].XY(), points[second].XY(), points[third].XY());
        // Twice the signed area. Triangles turned away come out negative and flat ones zero, which
        // also keeps zero out of the division below.
        float area = Cross(b - a, c - a);
        if (area <= 0)
        {
            return;
        }

        (Vector2 least, Vector2 most) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        for (int y = (int)least.Y; y <= most.Y; y++)
        {
            for (int x = (int)least.X; x <= most.X; x++)
            {
                var at = new Vector2(x, y);
                // The weights of the three corners, which sum to 1; at corner a they are (1, 0,
                // 0).
                var shares = new Vector3(Cross(b - at, c - at), Cross(c - at, a - at), Cross(a - at, b - at)) / area;
                if (shares is { X: >= 0, Y: >= 0, Z: >= 0 })
                {
                    Plot(x + y * Size, shares, first, second, third);
                }
            }
        }
    }

    private void Plot(int pixel, Vector3 shares, int first, int second, int third)
    {
        float near = Vector3.Dot(shares, new Vector3(points[first].Z, points[second].Z, points[third].Z));
        // Unpainted pixels hold 0 and every point's z is above that, so the first surface always
        // lands. On a tie the earlier one stays.
        if (near <= nearness[pixel])
        {
            return;
        }

        Vector3[] normals = mesh.Normals;
        Vector3 normal = normals[first] * shares.X + normals[second] * shares.Y + normals[third] * shares.Z;
        // The first corner colours the whole triangle, so parts keep crisp colour edges.
        Color body = first < mesh.Colors.Length ? mesh.Colors[first] : Color.White;
        nearness[pixel] = near;
        // Normals are still in the mesh's own space and need the same turn as the vertices, since
        // the light is fixed to the view.
        pixels[pixel] = Lit(body, Vector3.Transform(normal.Unit(), pose));
    }
}
