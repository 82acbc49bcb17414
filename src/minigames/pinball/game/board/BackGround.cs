/*
 * Picks the board's picture and hangs it on a child object of its owner, at the background's
 * sorting order.
 */
namespace SlimeToy.Pinball;

/// <summary>The board's picture: the style's table, under everything else.</summary>
public sealed class BackGround : Component
{
    public SpriteRenderer? sprite;

    public void Init(SceneObject parent, int outline = 0, int lower = 0)
    {
        Owner.LocalScale *= Core.Q.Data.SCALE_LEVEL;
        var palette = Core.Q.Model.currentPaletteStyle!;
        // The palette's own sprite serves roof 0 with lower table 0; another pair asks TableArt.
        var art = outline == 0 && lower == 0 ? palette.backSprite : TableArt.Of(StyleLook.Of(palette.nameStyle), outline, lower);
        sprite = new SpriteRenderer(art) { SortingOrder = Core.Q.Data.ordersLayers.ORDER_BACKGROUND };
        Owner.Add(new SceneObject("back", sprite));
    }
}
