namespace SlimeToy.Host;

/// <summary>A loaded scene: the trees that were placed in it.</summary>
public sealed class Scene
{
    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>Its place in the order of registering.</summary>
    public int Index { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal void Clear()
    {
        // All of it is disabled before any of it is destroyed, so that a last callback still finds its neighbours.
        Array.ForEach([.. RootList], root => root.Active = false);
        while (RootList.Count > 0)
        {
            RootList[0].DestroyNow();
        }
    }
}
