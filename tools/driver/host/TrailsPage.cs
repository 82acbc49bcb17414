namespace SlimeToy.Driver;

/// <summary>
/// Trails and clipped blots as a pinball board layers them: a spiral trail at the back, blots of paint that show only
/// inside unseen round masks, and a ball's trail in front that grows each frame. Each layer stands farther from the
/// camera than the one it covers, so only the sorting order puts it on top.
/// </summary>
internal static class TrailsPage
{
    private const int SpiralPieces = 3000;

    [DeveloperScene("host.trails")]
    public static SceneObject[] Build()
    {
        var spiral = new LineBatch { SortingOrder = 0 };
        var last = Vector3.Zero;
        for (var i = 1; i <= SpiralPieces; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 0.02f);
            var radius = 0.2f + 2.5f * i / SpiralPieces;
            var next = new Vector3(cos * radius, sin * radius * 1.7f, 1);
            var colour = Color.Hsv(0.55f + 0.35f * i / SpiralPieces, 0.8f, 1);
            spiral.Add(last, next, 0.08f, colour, colour);
            last = next;
        }

        return
        [
            new SceneObject("camera", new Camera { Orthographic = true, OrthographicSize = 5, Background = Color.Hex(0x1b1035) }).At(0, 0, -10),
            new SceneObject("spiral", spiral),
            .. Blot("top", new Vector2(-1, 2.4f), 2.2f, new Vector2(0.6f, -0.5f), Color.Hex(0xff5a8c), 1),
            .. Blot("middle", new Vector2(1.1f, 0), 1.8f, new Vector2(-0.5f, 0.4f), Color.Hex(0xffd23c), 2),
            .. Blot("bottom", new Vector2(-0.6f, -2.6f), 2.6f, new Vector2(0.4f, 0.6f), Color.Hex(0x5cf0a0), 3),
            new SceneObject("ball trail", new LineBatch { SortingOrder = 3 }, new BallTrail()).At(0, 0, 4),
        ];
    }

    // An unseen disc that marks the stencil, and a larger disc of paint set off its centre that shows only inside it.
    private static SceneObject[] Blot(string name, Vector2 at, float size, Vector2 offset, Color colour, int value) =>
    [
        new SceneObject(name + " mask", new SpriteRenderer(Art.Disc)
        {
            Size = new Vector2(size), SortingOrder = 1, Stencil = new Stencil(StencilMode.Write, value),
        }).At(at.X, at.Y, 2),
        new SceneObject(name + " blot", new SpriteRenderer(Art.Disc)
        {
            Size = new Vector2(size * 1.3f), Color = colour, SortingOrder = 2, Stencil = new Stencil(StencilMode.Inside, value),
        }).At(at.X + offset.X * size * 0.6f, at.Y + offset.Y * size * 0.6f, 3),
    ];

    /// <summary>A ball bouncing across the board, its trail running from dim to bright, a few pieces a frame.</summary>
    private sealed class BallTrail : Component
    {
        private const int PiecesAFrame = 30;
        private const int Most = 3000;
        private Vector3 last = Place(0);
        private int count;

        protected override void OnFrame()
        {
            var trail = Owner.Get<LineBatch>()!;
            for (var i = 0; i < PiecesAFrame && count < Most; i++)
            {
                count++;
                var next = Place(count);
                var shade = Color.Lerp(Color.Hex(0x6070ff), Color.White, (float)count / Most);
                trail.Add(last, next, 0.1f, shade, shade);
                last = next;
            }
        }

        // A path that bounces between the board's walls while it falls.
        private static Vector3 Place(int piece)
        {
            var t = piece * 0.004f;
            var x = 2.4f * (2 * MathF.Abs(t * 0.9f % 2 - 1) - 1);
            var y = 4.2f - t * 0.7f + 0.8f * MathF.Abs(MathF.Sin(t * 3));
            return new Vector3(x, y, 4);
        }
    }
}
