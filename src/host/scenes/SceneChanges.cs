namespace SlimeToy.Host;

/// <summary>Counts changes to poses, layers and colliders, so that the physics can tell when nothing is new.</summary>
internal static class SceneChanges
{
    public static long Count { get; private set; }

    public static void Note() => Count++;
}
