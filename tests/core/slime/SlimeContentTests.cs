/*
 * Checks the slime's catalogues against each other and against their resources, so that a missing
 * asset or a shifted index shows up here.
 */
namespace SlimeToy.Core.Tests;

public sealed class SlimeContentTests : SlimeFixture
{
    [Fact]
    public void EveryItemLoads()
    {
        Assert.Equal((221, 32), (Rig.Items.spritesNames2d.Length, Rig.Items.objectsNames.Length));
        Assert.Empty(Rig.Items.CheckAll());
        // A made-up name proves that `CheckAll` can report a failure, so the empty result above
        // means something.
        Rig.Items.objectsNames = ["nothing"];
        Assert.Equal([Charms.Path + "nothing"], Rig.Items.CheckAll());
    }

    [Fact]
    public void EveryLookHasAMaterialAPresetAndAPictureOfItsOwn()
    {
        Assert.All(SlimeLooks.All, look =>
        {
            Assert.NotNull(ResourcesLoader.LoadMaterial(SlimeLooks.MaterialsPath + look.Name)?.MainTexture);
            Assert.InRange(look.Preset, 0, PresetTable.Count - 1);
        });
        // Pictures are compared by their pixels, which catches two looks that draw the same under
        // different names.
        Assert.Distinct(SlimeLooks.All.Select(look => string.Concat(look.Filling.ToPixels(16, 16))));
    }

    [Fact]
    public void TheSetsFitTheNumbersThatTheHubUses()
    {
        Assert.Equal((37, 30), (SlimeLooks.Maker.Count, MakerPalette.Colors.Count));
        // The range stands for indices 30 to 50, which is 21 looks.
        Assert.Equal(SlimeLooks.Vip, SlimeLooks.CrystalTable.Take(30..51));

        // A lowered frame rate would last into the game that a made slime is taken to.
        Assert.DoesNotContain(SlimeLooks.Maker, look => look.Preset is 116 or 117);
    }
}
