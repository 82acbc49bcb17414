namespace SlimeToy.Host;

/// <summary>
/// Places its shown children in a block that lies around its <see cref="Widget.Pivot"/>, and takes the block's size.
/// It does so when it is enabled, and after any frame in which its children or settings changed.
/// </summary>
public abstract class Layout(string name, params Element?[] parts) : Widget(name, parts)
{
    private readonly List<SceneObject> items = [];
    private int? arranged;

    /// <summary>Lays the children out now.</summary>
    public void Reposition()
    {
        items.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].Active)
            {
                items.Add(Children[i]);
            }
        }

        Arrange(items);
        items.Clear();
        arranged = Fingerprint();
    }

    internal void RepositionIfChanged()
    {
        if (arranged != Fingerprint())
        {
            Reposition();
        }
    }

    protected override void OnEnable() => Reposition();

    protected override void OnLateFrame() => RepositionIfChanged();

    /// <summary>Sets the size, and then places each item.</summary>
    protected abstract void Arrange(List<SceneObject> shown);

    /// <summary>A hash of the settings that the arrangement depends on.</summary>
    protected abstract int HashSettings();

    /// <summary>A hash of what the arrangement depends on in one item.</summary>
    protected virtual int HashItem(SceneObject item) => item.GetHashCode();

    /// <summary>Puts an item's origin at a distance to the right of and below the block's top left corner.</summary>
    protected void Place(SceneObject item, Vector2 distance) =>
        item.LocalPosition = new Vector3(Bounds.Min.X + distance.X, Bounds.Max.Y - distance.Y, item.LocalPosition.Z);

    private int Fingerprint()
    {
        var hash = HashCode.Combine(HashSettings(), Pivot);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].Active)
            {
                hash = HashCode.Combine(hash, HashItem(Children[i]));
            }
        }

        return hash;
    }
}
