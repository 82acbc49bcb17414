namespace SlimeToy.Core;

/// <summary>A component of which one exists, kept across scene loads. A later copy destroys its own object.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static T? instance;

    /// <summary>The one instance: the registered one, else one found in the scenes, else a new one.</summary>
    public static T Q => instance = instance.OrNull() ?? Scenes.Find<T>() ?? Create();

    protected override void OnCreate()
    {
        if (instance.OrNull() is { } registered && registered != this)
        {
            Owner.Destroy();
            return;
        }

        instance = (T)this;
        Owner.Persist();
    }

    private static T Create()
    {
        var created = new T();
        Scenes.Place(new SceneObject(typeof(T).Name, created));
        return created;
    }
}
