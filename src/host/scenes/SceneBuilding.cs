namespace SlimeToy.Host;

/// <summary>Settings that chain, so that a scene can be written as one tree.</summary>
public static class SceneBuilding
{
    public static T At<T>(this T node, float x, float y, float z = 0) where T : SceneObject =>
        node.At(new Vector3(x, y, z));

    public static T At<T>(this T node, Vector2 position) where T : SceneObject => node.At(position.WithZ());

    public static T At<T>(this T node, Vector3 position) where T : SceneObject
    {
        node.LocalPosition = position;
        return node;
    }

    public static T Turned<T>(this T node, float x, float y, float z) where T : SceneObject
    {
        node.LocalEuler = new Vector3(x, y, z);
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : SceneObject => node.Scaled(scale, scale, scale);

    public static T Scaled<T>(this T node, float x, float y, float z = 1) where T : SceneObject
    {
        node.LocalScale = new Vector3(x, y, z);
        return node;
    }

    public static T Hidden<T>(this T node) where T : SceneObject
    {
        node.Active = false;
        return node;
    }

    public static T Named<T>(this T node, string name) where T : SceneObject
    {
        node.Name = name;
        return node;
    }

    public static T Tagged<T>(this T node, string tag) where T : SceneObject
    {
        node.Tag = tag;
        return node;
    }

    /// <summary>Puts the object, and all that is below it so far, on a layer.</summary>
    public static T OnLayer<T>(this T node, int layer) where T : SceneObject
    {
        node.FindAll<SceneObject>(includeHidden: true).ForEach(each => each.Layer = layer);
        return node;
    }

    /// <summary>Adds components and children, skipping nulls.</summary>
    public static T With<T>(this T node, params IEnumerable<Element?> parts) where T : SceneObject
    {
        foreach (var part in parts.OfType<Element>())
        {
            node.Add(part);
        }

        return node;
    }

    /// <summary>Hands out a reference from the middle of a tree.</summary>
    public static T Keep<T>(this T element, out T kept) where T : Element => kept = element;

    /// <summary>
    /// A deep copy with its inner references remapped. With a parent it is put there; without one it is not placed.
    /// </summary>
    public static T Copy<T>(this T original, SceneObject? parent = null) where T : SceneObject
    {
        var copy = (T)new TreeCopier(original).Copy();
        return parent is null ? copy : parent.Add(copy);
    }
}
