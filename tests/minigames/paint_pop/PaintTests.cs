/*
 * Checks which colours a disk is painted in and how a skin from the shop changes the palette and
 * the player's model. The stored skin is set before Launch, while a change of colour rule after it
 * needs SetGradient to take effect before the bot paints.
 */
namespace SlimeToy.PaintPop.Tests;

public sealed class PaintTests : PaintPopTest
{
    private const string SkinKey = "PaintPop_Shop_Balls_CurrentItemNum";

    /// <summary>
    /// In order, neighbouring parts take the colours in turn. A gradient is checked at thirds of
    /// the 36 parts, where the blend must meet a palette colour.
    /// </summary>
    [Theory]
    [InlineData(PaintPop_ColorsController_TypeColored.InOrded, new[] { 0, 1, 2, 3 })]
    [InlineData(PaintPop_ColorsController_TypeColored.Gradient, new[] { 0, 12, 24 })]
    public void ARuleSpreadsThePaletteRoundTheRing(PaintPop_ColorsController_TypeColored rule, int[] parts)
    {
        Store.SetInt(SkinKey, 1);
        Launch();
        var palette = Colors.colorPresets[1].colors;
        Colors.typeColored = rule;
        Colors.SetGradient(palette);
        Win();

        foreach (var (index, part) in parts.Index())
        {
            var difference = Pop.disk.parts[part].mr.Color - palette[index % palette.Count];
            Assert.True(difference.ToVector().Length() < 0.01f, $"Part {part} has the wrong colour.");
        }

        Game.Run("wait 0.5\ntap next");
        Assert.All(Pop.disk.parts, part => Assert.Contains(part.mr.SharedMaterial, Colors.basic_BlackWhite));
        // Painting must not have changed the shared materials of a bare disk, or the next one
        // would start out coloured.
        Assert.DoesNotContain(Colors.basic_BlackWhite, material => palette.Contains(material.Color));
    }

    [Fact]
    public void AChosenSkinIsWornAtOnceAndAnUnknownOneIsTheFirst()
    {
        Store.SetInt(SkinKey, 99);
        Launch();
        Assert.Same(Pop.player.models[0], Assert.Single(Pop.player.models, model => model.Active));

        // The first tap on the ball leads to the purchase, and the second one puts the skin on.
        Game.Run("tap shop\nwait 0.5\ntap Balls.4\ntap unlock.crystals/yes\nwait 0.5\ntap Balls.4");
        Assert.Same(Pop.player.models[4], Assert.Single(Pop.player.models, model => model.Active));
        Assert.Equal(Colors.colorPresets[4].colors[0], Colors.basic_Colored[0].Color);
        Assert.Equal((4, 1f, false), (Store.GetInt(SkinKey), Clock.Scale, SFG.Instance!.IsOpen));
    }
}
