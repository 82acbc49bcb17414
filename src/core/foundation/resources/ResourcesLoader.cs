namespace SlimeToy.Core;

/// <summary>Loads resources by path. A path that holds nothing of the kind gives null.</summary>
public static class ResourcesLoader
{
    public static Art? LoadSprite(string path) => Templates.Load<Art>(path);

    public static Material? LoadMaterial(string path) => Templates.Load<Material>(path);

    /// <summary>A fresh object built from the template, not yet placed in a scene.</summary>
    public static SceneObject? LoadSceneObject(string path) => Templates.Load<SceneObject>(path);
}
