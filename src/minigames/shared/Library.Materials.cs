namespace SlimeToy.Minigames;

public static partial class Library
{
    /// <summary>
    /// Gives the renderer a new material of the shader with that name, in that colour. A name that no shader has
    /// leaves the renderer as it was.
    /// </summary>
    public static void SetMaterialPrototypeMain(MeshRenderer renderer, Color color, string shaderName)
    {
        if (Shader.Find(shaderName) is { } shader)
        {
            renderer.Material = new Material(shader) { Color = color };
        }
    }

    /// <summary>As <see cref="SetMaterialPrototypeMain"/> on the object's mesh renderer; nothing when it has none.</summary>
    public static void SetMaterialPrototype(SceneObject target, Color color, string shaderName)
    {
        if (target.Get<MeshRenderer>() is { } renderer)
        {
            SetMaterialPrototypeMain(renderer, color, shaderName);
        }
    }

    public static void SetMaterialPrototype(MeshRenderer renderer, Color color, string shaderName) =>
        SetMaterialPrototypeMain(renderer, color, shaderName);

    /// <summary>As above with an HTML colour ("#rrggbb", "#rrggbbaa" or a name); a text that is no colour does nothing.</summary>
    public static void SetMaterialPrototype(SceneObject target, string color, string shaderName)
    {
        if (Color.TryParseHtml(color, out var parsed))
        {
            SetMaterialPrototype(target, parsed, shaderName);
        }
    }

    public static void SetMaterialPrototype(MeshRenderer renderer, string color, string shaderName)
    {
        if (Color.TryParseHtml(color, out var parsed))
        {
            SetMaterialPrototypeMain(renderer, parsed, shaderName);
        }
    }
}
