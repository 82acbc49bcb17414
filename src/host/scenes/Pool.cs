namespace SlimeToy.Host;

/// <summary>
/// Things kept for reuse: taking one hands back an idle one or makes a new one. Objects are shown as they are taken
/// and hidden as they come back; one destroyed meanwhile is dropped.
/// </summary>
public sealed class Pool<T>(Func<T> make) where T : class
{
    private readonly Stack<T> idle = new();

    /// <summary>Called on each one as it is taken, new or not.</summary>
    public Action<T>? OnTake { get; init; }

    /// <summary>Called on each one as it comes back.</summary>
    public Action<T>? OnReturn { get; init; }

    public int IdleCount => idle.Count;

    /// <summary>How many it has made in all.</summary>
    public int Made { get; private set; }

    public T Take()
    {
        T? item = null;
        while (item is null && idle.TryPop(out var kept))
        {
            item = IsGone(kept) ? null : kept;
        }

        if (item is null)
        {
            item = make();
            Made++;
        }

        SetShown(item, true);
        OnTake?.Invoke(item);
        return item;
    }

    public void Return(T item)
    {
        if (IsGone(item))
        {
            return;
        }

        OnReturn?.Invoke(item);
        SetShown(item, false);
        idle.Push(item);
    }

    private static bool IsGone(T item) => item is Element { IsDestroyed: true };

    private static void SetShown(T item, bool shown)
    {
        switch (item)
        {
            case SceneObject node:
                node.Active = shown;
                break;
            case Component component:
                component.Owner.Active = shown;
                break;
        }
    }
}
