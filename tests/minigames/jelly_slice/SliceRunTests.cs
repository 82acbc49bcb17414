/*
 * Checks the jelly as it is drawn and cut in a real run: the share left after a middle cut, the
 * materials of the body, its solid twin and the shield, and the sun's shadows. The tests launch
 * the game, ride a short road where a cut is needed, and read the slicer's materials and piece
 * list afterwards.
 */
using SlimeToy.JellySlice;

namespace SlimeToy.JellySlice.Tests;

public sealed class SliceRunTests : JellyTest
{
    [Fact]
    public void AKnifeInTheMiddleCutsTheJellyInTwoAndTheLargerHalfRidesOn()
    {
        Launch();
        PlayOnly("knife 010 v1");
        RideStraight(2.5f);
        // The knife in the middle lane meets an unsteered jelly near its centre, so about half is
        // left.
        Assert.InRange(Slicer.Health, 0.45f, 0.55f);
        Assert.Equal(2, Slicer.objectList.Count);
    }

    [Fact]
    public void TheJellyIsATranslucentTwoColourBodyWithASolidTwinAShieldShellAndItsCoreThroughEveryCut()
    {
        Launch();
        // This body serves only as a reference for the shader; its white colours are never
        // compared.
        var body = JellyMaterial.Body(Color.White, Color.White);
        var skin = Slicer.matInfoJelly[Slicer.currentColor];
        var live = Slicer.JellyRenderer.SharedMaterial;
        Assert.Same(body.Shader, live.Shader);
        Assert.Equal((BlendMode.Transparent, skin.color_1, skin.color_2, skin.alpha_color_1),
            (live.Blend, live.GetColor("_Color_1"), live.GetColor("_Color_2"), live.GetFloat("Alpha_color_1")));
        Assert.Equal((body.Shader, BlendMode.Opaque, 1f), (Slicer.matJellyNoShader.Shader, Slicer.matJellyNoShader.Blend, Slicer.matJellyNoShader.GetFloat("Alpha_color_1")));
        Assert.Equal((body.Shader, 1f), (Slicer.shieldMaterial.Shader, Slicer.shieldMaterial.GetFloat("_Shell")));

        Slicer.SetColor(2);
        // A change of skin has to reach the material of the cut faces too, or fresh cuts would
        // show the old colour.
        Assert.Equal(Slicer.matInfoJelly[2].color_2, Slicer.shaderCut.GetColor("_Color_2"));

        PlayOnly("knife 010 v1");
        RideStraight(2.5f);
        Assert.Equal(2, Slicer.objectList.Count);
        // Every piece, live or falling, still feeds its materials from the core it carries.
        Assert.All(Slicer.objectList, piece =>
        {
            var feed = piece.Get<SetInsideMassMatrix>()!;
            // A piece whose feed still pointed at another piece's renderer or core would be
            // coloured from the wrong place, so both must belong to the piece itself.
            Assert.Same(piece, feed.JellyRenderer.Owner);
            Assert.Same(piece, feed.InsideMassTransform.Parent);
            Assert.NotEqual(default, feed.InsideMassMatrix);
        });
    }

    [Fact]
    public void TheShadowSwitchTurnsTheSunsHardShadowsOnAndOff()
    {
        Launch();
        var shadows = JS_Game.Instance!.shadowContoller;
        // The switch starts from whatever was stored, so the test compares with that value, and
        // the second click puts it back.
        var wasOn = shadows.isOn;
        shadows.OnClick();
        Assert.Equal(!wasOn, Slicer.dirLight.CastsShadows);
        Assert.True(Slicer.JellyRenderer.CastsShadows);
        shadows.OnClick();
        Assert.Equal(wasOn, Slicer.dirLight.CastsShadows);
    }
}
