namespace SlimeToy.Driver;

/// <summary>The host's own costs, on scenes of the size that the games give them.</summary>
internal sealed class HostBenchmark : IBenchmark
{
    private const int TrailLayer = 30;

    public string Subject => "host";

    public IEnumerable<(string Name, double Value)> Measure(GameDriver game)
    {
        game.Open(() => [new SceneObject("camera", new Camera { LayerMask = ~(1 << TrailLayer) })]);
        return [("ray_mesh_us", RayMesh()), .. Copies(), ("slice_ms", Slice()), ("paint_10k_ms", Paint()), .. Trails(game)];
    }

    // A level's worth of trail pieces: 3,000 short lines with a gradient, all in one sorting order.
    private static IEnumerable<(string, double)> Trails(GameDriver game)
    {
        var camera = new Camera { Orthographic = true, OrthographicSize = 6, Depth = 5, Background = Color.Black, LayerMask = 1 << TrailLayer };
        var sheet = Scenes.Place(new SceneObject("trails", new SceneObject("trail camera", camera).At(0, 0, -10)));
        var trail = new LineBatch { SortingOrder = 3 };
        sheet.Add(new SceneObject("trail", trail).OnLayer(TrailLayer));
        var at = Vector3.Zero;
        for (var i = 0; i < 3000; i++)
        {
            var next = at + new Vector3(MathF.Cos(i * 0.37f), MathF.Sin(i * 0.23f), 0) * 0.15f;
            trail.Add(at, next, 0.02f, Color.Hsv(i / 3000f, 1, 1), Color.White);
            at = Vector3.Clamp(next, new Vector3(-3), new Vector3(3));
        }

        game.Frames(1);
        game.Window.Draw();
        var milliseconds = Timing.Typical(20, () =>
        {
            game.Frames(1);
            game.Window.Draw();
        });
        var calls = Gpu.DrawCalls;
        sheet.DestroyNow();
        return [("trails_3k_frame_ms", milliseconds), ("trails_3k_draw_calls", calls)];
    }

    // Ten thousand tinted strokes drawn by an orthographic camera into a 1024 texture, and read back.
    private static double Paint()
    {
        using var target = new RenderTarget(1024, 1024);
        var camera = new Camera { Orthographic = true, OrthographicSize = 50, Target = target, Background = Color.Black };
        var sheet = Scenes.Place(new SceneObject("sheet", new SceneObject("painter", camera).At(0, 0, -10)));
        for (var i = 0; i < 10_000; i++)
        {
            var stroke = new SpriteRenderer(Art.White) { Size = new Vector2(1.5f), Color = Color.Hsv(i / 10_000f, 0.7f, 1) };
            sheet.Add(new SceneObject("stroke", stroke).At(Dice.Range(-50f, 50f), Dice.Range(-50f, 50f), i * 0.0001f));
        }

        camera.Render();
        target.Read();
        var milliseconds = Timing.Typical(10, () =>
        {
            camera.Render();
            target.Read();
        });
        sheet.DestroyNow();
        return milliseconds;
    }

    // One cut through the middle of a ball of 1,000 triangles, caps included.
    private static double Slice()
    {
        var ball = BenchMeshes.Ball(21, 25);
        return Timing.Typical(50, () => MeshSlicer.Slice(ball, new Vector3(0.1f, 0.2f, 0), new Vector3(1, 2, 0.5f)));
    }

    // A chip of twenty objects, each with a component, copied live and emitted from its registered builder.
    private static IEnumerable<(string, double)> Copies()
    {
        var chips = new TemplateRegistry<SpriteRenderer>();
        chips.Register("chip", Chip);
        var template = Chip();
        var board = Scenes.Place(new SceneObject("board"));
        var copy = Timing.Typical(200, () => template.Copy(board)) * 1000;
        var emit = Timing.Typical(200, () => chips.Emit("chip", board)) * 1000;
        board.DestroyNow();
        return [("copy_us", copy), ("emit_us", emit)];
    }

    private static SceneObject Chip() => new SceneObject("chip", new SpriteRenderer())
        .With(Enumerable.Range(0, 19).Select(i => new SceneObject($"part{i}", new SpriteRenderer()).At(i * 0.1f, 0)));

    // A thousand rays, each the mean of a whole batch, against a bumpy field of 3,042 triangles.
    private static double RayMesh()
    {
        var field = Scenes.Place(new SceneObject("field", new MeshCollider3D(BenchMeshes.Field(39, 10))));
        var rays = Enumerable.Range(0, 1000)
            .Select(_ => new Ray(new Vector3(Dice.Range(0f, 10f), 5, Dice.Range(0f, 10f)), new Vector3(Dice.Range(-0.3f, 0.3f), -1, 0)))
            .ToArray();
        var hits = 0;
        Array.ForEach(rays, ray => hits += World3D.Ray(ray) is null ? 0 : 1);
        var milliseconds = Timing.Typical(5, () => Array.ForEach(rays, ray => hits += World3D.Ray(ray) is null ? 0 : 1));
        field.DestroyNow();
        return hits > 0 ? milliseconds * 1000 / rays.Length : double.NaN;
    }
}
