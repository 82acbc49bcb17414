namespace SlimeToy.Core;

/// <summary>Creates the windows that are not built until they are first opened.</summary>
internal static class WindowTemplate
{
    public static SceneObject Create(string path, SceneObject parent)
    {
        var window = ResourcesLoader.LoadSceneObject(path)
            ?? throw new InvalidOperationException($"There is no window template \"{path}\".");
        parent.Add(window);
        return window;
    }
}
