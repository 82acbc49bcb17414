namespace SlimeToy.Host;

/// <summary>Registers and loads scenes, and places and finds objects in them.</summary>
public static class Scenes
{
    /// <summary>Raised once a scene's elements have been created, before they start.</summary>
    public static event Action<Scene> SceneLoaded
    {
        add => Stage.SceneLoaded += value;
        remove => Stage.SceneLoaded -= value;
    }

    /// <summary>The scene that was loaded first, under any added ones.</summary>
    public static Scene Active => Stage.Active;

    public static IEnumerable<Scene> Loaded => Stage.All.Skip(1);

    /// <summary>The scene of persistent objects, then the loaded ones.</summary>
    public static IReadOnlyList<Scene> All => Stage.All;

    /// <summary>Every registered name, in the order of their indexes.</summary>
    public static IReadOnlyList<string> Names => Stage.Builders.Keys;

    public static bool IsLoading => Stage.IsLoading;

    private static Stage Stage => Engine.Current.Stage;

    /// <summary>Names a scene and says how its roots are built. The first one registered has index 0.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Stage.Builders[name] = build;

    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Single) =>
        Stage.Enqueue(() => Stage.Build(name, mode));

    public static SceneLoad Load(int index, LoadMode mode = LoadMode.Single) => Load(Names[index], mode);

    /// <summary>
    /// Collects what the scenes have let go of, as a load that replaces them does: for a screen that opens over the
    /// others and then takes them down itself. The collection comes at the end of this frame, once what the frame
    /// destroyed is let go, so that the pause falls in the frame that finished the load rather than in one after it.
    /// </summary>
    public static void CollectGarbage() => Stage.CollectAfterFrame();

    public static SceneLoad Unload(string name) => Stage.Enqueue(() => Stage.Unload(scene => scene.Name == name));

    public static bool IsLoaded(string name) => Stage.All.Exists(scene => scene.Name == name);

    /// <summary>Makes the object a root of a scene, by default the active one, and so brings it to life.</summary>
    public static T Place<T>(T root, Scene? scene = null) where T : SceneObject
    {
        var wasPlaced = root.Scene is not null;
        root.Link(null, scene ?? Active);
        if (wasPlaced)
        {
            Activation.Update(root);
        }
        else
        {
            Activation.Admit([root]);
        }

        return root;
    }

    /// <summary>The first placed object or component of a type.</summary>
    public static T? Find<T>(bool includeHidden = false) where T : class =>
        Roots(includeHidden).Select(root => root.Find<T>(includeHidden)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeHidden = false) where T : class =>
        [.. Roots(includeHidden).SelectMany(root => root.FindAll<T>(includeHidden))];

    /// <summary>The first placed object with that tag, in the order of the scenes and their trees.</summary>
    public static SceneObject? FindTagged(string tag, bool includeHidden = false)
    {
        foreach (var root in Roots(includeHidden))
        {
            if (root.FindTagged(tag, includeHidden) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every placed object with that tag.</summary>
    public static List<SceneObject> FindAllTagged(string tag, bool includeHidden = false)
    {
        var found = new List<SceneObject>();
        foreach (var root in Roots(includeHidden))
        {
            root.FindAllTagged(tag, found, includeHidden);
        }

        return found;
    }

    private static IEnumerable<SceneObject> Roots(bool includeHidden) =>
        Stage.All.SelectMany(scene => scene.Roots).Where(root => includeHidden || root.Active);
}
