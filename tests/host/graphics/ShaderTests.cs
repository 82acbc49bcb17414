/*
 * Checks how long a linked shader program is kept on the device. Two shaders are drawn into a
 * small target, one in every scene and one only in the first, with each call that forgets programs
 * standing for a change of scene.
 */
namespace SlimeToy.Host.Tests;

public sealed class ShaderTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AProgramNoneOfTheLastTwoScenesDrewWithIsDeletedAndLinkedAgainWhenNeeded()
    {
        // Both come from the same file but are separate shaders, so that each has a program of its
        // own to follow.
        var (everyScene, firstScene) = (PictureShader(), PictureShader());
        using var target = new RenderTarget(4, 4);
        Color Drawn(Shader shader, Color colour)
        {
            target.Draw(new Material(shader) { MainTexture = Plain(colour) });
            return target.Read().GetPixel(1, 1);
        }

        Drawn(everyScene, Color.White);
        Drawn(firstScene, Color.White);
        var (kept, left) = (ProgramOf(everyScene), ProgramOf(firstScene));

        // The scene that drew with it is left, and then the one after it.
        for (var scene = 0; scene < 2; scene++)
        {
            Shader.ForgetProgramsLeftBehind();
            Drawn(everyScene, Color.White);
        }

        // Two scene changes have passed, but only one whole scene went without this shader, so its
        // program survives. Merely fetching it here does not count as drawing, as the next change
        // still deletes it.
        Assert.Same(left, ProgramOf(firstScene));
        Shader.ForgetProgramsLeftBehind();

        Assert.False(left.IsOnDevice);
        Assert.True(kept.IsOnDevice);
        Assert.Same(kept, ProgramOf(everyScene));
        // Drawing again has to link a new program by itself, and the green pixel shows that it
        // works.
        Assert.Equal(new Color(0, 1, 0), Drawn(firstScene, new Color(0, 1, 0)));
        Assert.NotSame(left, ProgramOf(firstScene));
    }

    private static Shader PictureShader() => Shader.FullScreen("host/graphics/shaders/picture.frag");

    private static ShaderProgram ProgramOf(Shader shader) => shader.ProgramFor(new Material(shader), shadows: false);

    private static Texture Plain(Color colour)
    {
        var texture = new Texture(1, 1);
        texture.SetPixel(0, 0, colour);
        return texture;
    }
}
