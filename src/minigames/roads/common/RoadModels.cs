namespace SlimeToy.Roads;

/// <summary>How a road runner's ball changes its model.</summary>
public static class RoadModels
{
    /// <summary>
    /// Hides every model and shows one, loading it by its name the first time. A number that no model has, stored
    /// by an older shop, shows the first, which is loaded if it never was. The number shown is stored.
    /// </summary>
    public static SceneObject Show(
        SceneObject?[] models, IReadOnlyList<string> names, string folder, SceneObject parent, int index, string key)
    {
        foreach (var model in models)
        {
            model?.Active = false;
        }

        index = index >= 0 && index < models.Length ? index : 0;
        var shown = models[index] ??= parent.Add(ResourcesLoader.LoadSceneObject(folder + names[index])
            ?? throw new InvalidOperationException($"There is no ball model \"{names[index]}\"."));
        shown.Active = true;
        Store.SetInt(key, index);
        return shown;
    }

    /// <summary>The ball that the player's own slimes share: a plain sphere with anchors for their items.</summary>
    public static SceneObject OwnSlime(string prefix, Material material, bool isIgnoreColor, out SlimeInGame slime)
    {
        var renderer = new MeshRenderer(Meshes.Sphere(), material);
        var anchors = SlimeInGame.Anchors();
        slime = new() { gameName = prefix, ballRenderer = renderer, pointsOnSphere = anchors, isIgnoreColor = isIgnoreColor };
        return new SceneObject("OwnSlime", renderer).With(anchors).Hidden();
    }
}
