/*
 * Renders a jelly ball and a shield ball side by side over a blue background and reads single
 * pixels to check how much of what lies behind shows through each material. Blue in a pixel
 * therefore measures see-through. The test opens a scene through the game driver, grabs one small
 * picture and lets Pixel turn world points into columns and rows.
 */
using SlimeToy.Core;

namespace SlimeToy.Host.Tests;

public sealed class JellyMaterialTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCoreShowsThroughTheMiddleTheOuterColourIsSeeThroughAndAShieldIsOnlyARim()
    {
        var body = JellyMaterial.Body(Red, Green, outerAlpha: 0.4f, coreAlpha: 1);
        // The matrix scales by 1 / 0.5 = 2, which undoes the jelly object's own scale of 0.5, so
        // the two numbers must change together.
        body.Set("_InsideMassMatrix", Matrix4x4.CreateScale(1 / 0.5f));
        var camera = new Camera { Orthographic = true, OrthographicSize = 1.6f, Background = new Color(0, 0, 1) };
        game.Open(() =>
        [
            new SceneObject("camera", camera),
            new SceneObject("sun", new Light { CastsShadows = false }).Turned(0, 0, 0),
            new SceneObject("jelly", new MeshRenderer(Meshes.Sphere(1, 48), body)).At(-0.55f, 0, 5).Scaled(0.5f),
            new SceneObject("shield", new MeshRenderer(Meshes.Sphere(1, 48), JellyMaterial.Shield(Color.White))).At(0.55f, 0, 5).Scaled(0.5f),
        ]);
        var picture = FrameRenderer.Grab(108, 192);
        // With 60 pixels to a unit, the shield's centre at 0.55 falls on column 54 + 33 = 87.
        var (middle, edge, shield) = (Pixel(picture, -0.55f, 0), Pixel(picture, -0.55f - 0.38f, 0), Pixel(picture, 0.55f, 0));

        Assert.True(middle.G > 0.3f && middle.G > middle.R, $"the middle is {middle}");
        Assert.True(edge.R > 0.15f && edge.B > 0.2f && edge.G < 0.2f, $"the edge is {edge}");
        Assert.True(shield.B > 0.9f && shield.R < 0.1f, $"the shield's middle is {shield}");
    }

    // A point of the world in the camera's plane, 1.6 units from the middle to the top.
    private static Color Pixel(Texture picture, float x, float y) =>
        picture.GetPixel((int)(54 + x / 1.6f * 96), (int)(96 + y / 1.6f * 96));
}
