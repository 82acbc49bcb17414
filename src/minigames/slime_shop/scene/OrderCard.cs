namespace SlimeMaker_Ksv;

/// <summary>
/// A view of an order: the form drawn from its parts, each tinted with its colour, and the decorations wanted
/// beside it. The parts' pictures share one frame, so laid over each other they make the whole form.
/// </summary>
internal static class OrderCard
{
    /// <param name="shape">
    /// The preview's material, whose "_Mask" is the ordered form's silhouette: under the parts it draws the form's
    /// outline as a rim round them.
    /// </param>
    public static Widget Build(string name, float formSize, float itemSize, int columns, Material shape, out SM_OrderUI view)
    {
        view = new SM_OrderUI
        {
            orderSpritesUI = [.. Enumerable.Range(0, FormDesign.Parts).Select(i => new Sprite($"part {i}").Sized(formSize))],
            orderItemsUI = [.. ShopContent.Items.Select((item, i) => (Widget)Kit.Image($"item {i}", ShopArt.Item(item), itemSize))],
        };
        var rim = new Sprite("outline") { Material = shape }.Sized(formSize * 1.12f).Tinted(Tone.Violet.Light);
        var form = new Widget("form", [rim, .. view.orderSpritesUI]).Sized(formSize);
        var items = new Grid("items") { CellSize = new Vector2(itemSize + 8), LineLimit = columns }.With(view.orderItemsUI);
        return new Widget(name, view, form.At(-formSize * 0.45f, 0), items.At(formSize * 0.6f, 0));
    }
}
