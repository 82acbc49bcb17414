namespace SlimeToy.Minigames;

/// <summary>Putting an object under another as a fresh child, and making a board part on its own object.</summary>
public static partial class Library
{
    /// <summary>The source becomes a child of the target, at its origin, unturned and at unit scale.</summary>
    public static void SetParentPrototype(SceneObject source, SceneObject target)
    {
        source.SetParent(target);
        source.LocalPosition = Vector3.Zero;
        source.LocalEuler = Vector3.Zero;
        source.LocalScale = Vector3.One;
    }

    public static void SetParentPrototype(Component source, SceneObject target) => SetParentPrototype(source.Owner, target);

    public static void SetParentPrototype(SceneObject source, Component target) => SetParentPrototype(source, target.Owner);

    public static void SetParentPrototype(Component source, Component target) => SetParentPrototype(source.Owner, target.Owner);

    /// <summary>A new part on an object of its own under the owner, set up by the owner.</summary>
    public static T Create<T>(Component owner)
        where T : Component, ICustomComponent<T>, new()
    {
        var part = new T();
        var holder = new SceneObject(typeof(T).Name, part);
        holder.Name = part.ToString();
        SetParentPrototype(holder, owner.Owner);
        part.Init(owner);
        return part;
    }

    /// <summary>A plain test for a null reference, not for a destroyed object.</summary>
    public static bool IsNoNull<T>(T? value) => value is not null;
}
