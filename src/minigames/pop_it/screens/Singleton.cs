namespace SlimeToy.PopIt;

/// <summary>The one component of a kind in the scene, found or made on first use. Nothing derives from it yet.</summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    private static T? instance;

    public static bool HasInstance => instance.OrNull() is not null;

    public static T Instance
    {
        get
        {
            if (instance.OrNull() is { } found)
            {
                return found;
            }

            instance = Scenes.Find<T>() ?? Scenes.Place(new SceneObject($"(singleton) {typeof(T).Name}")).Add(new T());
            return instance;
        }
    }
}
