using SlimeToy.Fluid_Kesv;

namespace SlimeToy.Core;

/// <summary>The hub's list of liquids. It is filled when first shown, because its pictures have to be poured.</summary>
internal sealed class FluidPage(Grid tiles) : Component
{
    public static Widget Build()
    {
        var tiles = PictureTile.Grid();
        return new Widget(
            "liquids",
            new FluidPage(tiles),
            SelectPage.Scroll("fluid.list", tiles),
            SelectPage.Heading(new Phrase("fluid/heading")));
    }

    protected override void OnCreate() => tiles.With(FKSV_Presets.presets.Select(Tile));

    private static ClickyButton Tile(FKSV_Preset preset, int index) => PictureTile
        .Build($"fluid.{preset.Id}", Art.From(preset.image.Thumbnail), new Phrase($"fluid/{preset.Id}"))
        .With(new FKSV_ButtonLoadGame { scene = FluidScene.Name, index = index });
}
