/*
 * Turns the drops' blobs into a single shaded surface through two drawing steps. The blob camera
 * sees only the liquid layer and renders it into a small texture, which the material reads when
 * the mesh is drawn in the level. The mesh is a stack of horizontal strips, one quad each. Every
 * late frame FindSpans measures how far the drops extend in each strip, and Cover then moves the
 * quads' corners to match, so the two must run in that order.
 */
namespace SlimeToy.PhysicsPuzzles;

/// <summary>
/// Shows every <see cref="LiquidDrop"/> as one liquid. A camera draws their blobs into a small picture, and a shader
/// finds the surface in it. Shading is dear, so it covers only the stretch of each strip of the view that has drops.
/// </summary>
public sealed class LiquidSurface : Component
{
    private const int Strips = 32;

    private static readonly Shader Shading = new(Shader.MeshVertex, "minigames/physics_puzzles/kit/liquid/liquid.frag");

    private readonly RenderTarget blobs = new(360, 640);
    private readonly (float Left, float Right)[] spans = new (float, float)[Strips];
    /// <summary>
    /// Each strip owns four corners in a row, so strip 1 uses 4, 5, 6 and 4, 6, 7. Only the corners
    /// change later; the triangles stay.
    /// </summary>
    private readonly Mesh mesh = new()
    {
        Vertices = new Vector3[4 * Strips],
        Triangles =
            [.. Enumerable.Range(0, Strips).SelectMany(strip => new[] { 0, 1, 2, 0, 2, 3 }.Select(i => 4 * strip + i))],
    };

    private readonly Material material;

    public LiquidSurface()
    {
        material = new Material(Shading)
        {
            Blend = BlendMode.Transparent,
            MainTexture = blobs.Texture,
            TwoSided = true,
        };
        Camera = new Camera
        {
            Orthographic = true,
            Target = blobs,
            Background = Color.Clear,
            LayerMask = 1 << PuzzleLayers.Liquid,
        };
    }

    /// <summary>It must keep the size of the camera that shows the level.</summary>
    public Camera Camera { get; }

    public SceneObject Build() => new(
        "liquid",
        this,
        new MeshRenderer(mesh, material) { SortingOrder = PuzzleOrder.Liquid },
        new SceneObject("blob camera", Camera).At(0, 0, -10));

    protected override void OnLateFrame()
    {
        // Worked out anew each frame, so the strips follow changes in the camera's size or the
        // screen's shape.
        var half = new Vector2(Screen.Aspect, 1) * Camera.OrthographicSize;
        material.Set("_HalfView", half);
        FindSpans(half);
        Cover(half);
    }

    protected override void OnDestroy() => blobs.Dispose();

    private void FindSpans(Vector2 half)
    {
        // Left starts at the far right and Right at the far left, so the first drop replaces both,
        // and a strip without drops stays inverted.
        Array.Fill(spans, (half.X, -half.X));
        var stripsPerUnit = Strips / (2 * half.Y);
        foreach (var drop in LiquidDrop.All)
        {
            var (centre, reach) = (drop.Owner.Position, drop.Reach);
            // With a half height of 5.5 there are about 2.9 strips to a unit, so a drop at y 0
            // with a reach of 0.5 covers strips 14 to 17. The limits keep the index within the
            // array, and a drop wholly above or below the view gets no pass.
            var last = Math.Min((centre.Y + half.Y + reach) * stripsPerUnit, Strips - 1);
            for (var strip = (int)Math.Max((centre.Y + half.Y - reach) * stripsPerUnit, 0); strip <= last; strip++)
            {
                spans[strip] =
                    (Math.Min(spans[strip].Left, centre.X - reach), Math.Max(spans[strip].Right, centre.X + reach));
            }
        }
    }

    private void Cover(Vector2 half)
    {
        var corners = mesh.Vertices;
        var height = 2 * half.Y / Strips;
        for (var strip = 0; strip < Strips; strip++)
        {
            // An inverted span collapses to zero width here, so an empty strip costs no shading.
            var (left, right) = (spans[strip].Left, Math.Max(spans[strip].Left, spans[strip].Right));
            var (bottom, top) = (strip * height - half.Y, (strip + 1) * height - half.Y);
            corners[4 * strip] = new Vector3(left, bottom, 0);
            corners[4 * strip + 1] = new Vector3(left, top, 0);
            corners[4 * strip + 2] = new Vector3(right, top, 0);
            corners[4 * strip + 3] = new Vector3(right, bottom, 0);
        }

        mesh.Vertices = corners;
    }
}
