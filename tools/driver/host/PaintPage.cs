using SlimeToy.Core;

namespace SlimeToy.Driver;

/// <summary>
/// Painting: a camera draws ten thousand tinted strokes into a texture that a toy's material shows, and a ball is
/// stamped with a brush where rays hit it, its paint standing up from the surface.
/// </summary>
internal static class PaintPage
{
    [DeveloperScene("host.paint")]
    public static SceneObject[] Build()
    {
        var target = new RenderTarget(1024, 1024);
        var painter = new Camera { Orthographic = true, OrthographicSize = 50, Target = target, Background = Color.White, LayerMask = 1 << 20 };
        var strokes = new SceneObject("strokes").With(Enumerable.Range(0, 10_000).Select(Stroke));
        var board = Toy.Shape("board", Meshes.Box(new Vector3(3, 3, 0.2f), 0.1f, 2), Toy.Matte(Color.White, target.Texture));
        var ball = Toy.Shape("ball", Meshes.Sphere(1.2f), Toy.Plastic(Color.White));
        ball.Add(new MeshCollider3D(ball.Get<MeshRenderer>()!.Mesh));
        ball.Add(new MeshPainter { HeightShading = true, NormalScale = 1.5f });
        var view = Toy.Camera(Color.Hex(0x86c8ff), Color.Hex(0xffd9f0));
        view.LayerMask = ~(1 << 20);
        return
        [
            new SceneObject("camera", view).At(0, 0, -10),
            Toy.Sun(),
            new SceneObject("painter", painter, new StrokeBaker(painter)).At(0, 0, -10).OnLayer(20),
            strokes,
            board.At(0, 2),
            ball.At(0, -2.2f).With(new BallSpots()),
        ];
    }

    private static SceneObject Stroke(int i)
    {
        var (sin, cos) = MathF.SinCos(i * 0.0123f);
        var radius = 45 * MathF.Sqrt(i / 10_000f);
        var dot = new SpriteRenderer(Art.Disc) { Size = new Vector2(3), Color = Color.Hsv(i / 10_000f, 0.6f, 1) };
        return new SceneObject("stroke", dot).At(cos * radius, sin * radius, -i * 0.0001f).OnLayer(20);
    }

    /// <summary>Draws the strokes once, as a bake does, and lets the texture go with the page.</summary>
    private sealed class StrokeBaker(Camera painter) : Component
    {
        protected override void OnStart() => Owner.After(Wait.Frame, () =>
        {
            painter.Render();
            painter.Enabled = false;
        });

        protected override void OnDestroy() => painter.Target?.Dispose();
    }

    /// <summary>Spots of paint from rays at the ball, and one wash of the left half.</summary>
    private sealed class BallSpots : Component
    {
        protected override void OnStart()
        {
            var painter = Owner.Get<MeshPainter>()!;
            for (var i = 0; i < 40; i++)
            {
                var (sin, cos) = MathF.SinCos(i * 2.4f);
                var from = Owner.Position + new Vector3(cos * 0.9f * (i % 5) / 4, sin * 0.9f * (i % 5) / 4, -5);
                if (World3D.Ray(new Ray(from, Vector3.UnitZ)) is { } hit && hit.Collider.Owner == Owner)
                {
                    painter.Paint(hit, new PaintBrush(0.03f, Tone.All[i % Tone.All.Count].Base));
                }
            }
        }
    }
}
