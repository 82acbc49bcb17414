namespace SlimeToy.Driver;

/// <summary>The host's own costs, on scenes of the size that the games give them.</summary>
internal sealed class HostBenchmark : IBenchmark
{
    public string Subject => "host";

    public IEnumerable<(string Name, double Value)> Measure(GameDriver game)
    {
        game.Open(() => [new SceneObject("camera", new Camera())]);
        return [("ray_mesh_us", RayMesh())];
    }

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
