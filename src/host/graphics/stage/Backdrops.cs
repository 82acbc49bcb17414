namespace SlimeToy.Host;

/// <summary>Materials for <see cref="Camera.Backdrop"/>.</summary>
public static class Backdrops
{
    private static readonly Shader SkyShader = Shader.FullScreen("host/graphics/shaders/sky.frag");
    private static readonly Shader PictureShader = Shader.FullScreen("host/graphics/shaders/picture.frag");

    /// <summary>A gradient down the screen. Its colours are the properties "_Top", "_Middle" and "_Bottom".</summary>
    public static Material Sky(Color top, Color middle, Color bottom) =>
        new Material(SkyShader).Set("_Top", top).Set("_Middle", middle).Set("_Bottom", bottom);

    public static Material Sky(Color top, Color bottom) => Sky(top, Color.Lerp(top, bottom, 0.5f), bottom);

    /// <summary>A texture stretched over the screen. As a pass it copies the texture.</summary>
    public static Material Picture(Texture? texture) => new(PictureShader) { MainTexture = texture };
}
