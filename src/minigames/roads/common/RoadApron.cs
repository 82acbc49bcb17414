namespace SlimeToy.Roads;

/// <summary>
/// Road that runs on behind the part where a round starts. Nothing rolls on it: it is there so that the camera,
/// which waits behind the ball, sees road under it and not the road's first edge with the sky beyond.
/// </summary>
public static class RoadApron
{
    public const int Parts = 12;

    /// <summary>Lays the apron behind a road's first part, its parts taking the road's materials in turn.</summary>
    public static void Add(SceneObject first, Mesh mesh, IReadOnlyList<Material> materials)
    {
        for (var i = 1; i <= Parts; i++)
        {
            first.Add(Toy.Shape("apron", mesh, materials[i % materials.Count]).At(0, 0, -RoadWelding.PartLength * i));
        }
    }
}
