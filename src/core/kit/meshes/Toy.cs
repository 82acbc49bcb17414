namespace SlimeToy.Core;

/// <summary>The look of the 3D scenes: glossy plastic under a soft sun and a gradient sky.</summary>
public static class Toy
{
    private static readonly Shader PlasticShader =
        new(Shader.MeshVertex, "core/kit/meshes/plastic.frag") { Batches = true };

    /// <summary>
    /// Colour × texture × vertex colours, lit. It also takes an emission, a normal map with "_BumpScale", and a
    /// "_Glossiness" from 0 to 1. Plastics that differ only in colour share a draw call.
    /// </summary>
    public static Material Plastic(Color color, Texture? texture = null) =>
        new(PlasticShader) { Color = color, MainTexture = texture };

    /// <summary>Plastic with hardly any shine, for floors and scenery.</summary>
    public static Material Matte(Color color, Texture? texture = null) =>
        Plastic(color, texture).Set("_Glossiness", 0.15f);

    /// <summary>Plastic that is as see-through as its colour's alpha, and keeps its shine.</summary>
    public static Material Glass(Color color) =>
        new(PlasticShader) { Color = color, Blend = BlendMode.Transparent };

    /// <summary>An object that shows a mesh.</summary>
    public static SceneObject Shape(string name, Mesh mesh, Material material, bool castsShadow = false) =>
        new(name, new MeshRenderer(mesh, material) { CastsShadows = castsShadow });

    /// <summary>A camera with smooth edges before a gradient sky. It is not the main camera.</summary>
    public static Camera Camera(Color skyTop, Color skyBottom, float fieldOfView = 50) => new()
    {
        Depth = 1,
        FieldOfView = fieldOfView,
        Far = 300,
        SmoothEdges = true,
        Backdrop = Backdrops.Sky(skyTop, skyBottom),
    };

    /// <summary>The light, from above and over the left shoulder of a camera that looks along z.</summary>
    public static SceneObject Sun() => new SceneObject("sun", new Light()).Turned(55, 35, 0);
}
