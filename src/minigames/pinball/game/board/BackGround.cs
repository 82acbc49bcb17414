namespace SlimeToy.Pinball;

/// <summary>The board's picture: the style's table, under everything else.</summary>
public sealed class BackGround : Component
{
    public SpriteRenderer? sprite;

    public void Init(SceneObject parent)
    {
        Owner.LocalScale *= Core.Q.Data.SCALE_LEVEL;
        var palette = Core.Q.Model.currentPaletteStyle!;
        sprite = new SpriteRenderer(palette.backSprite) { SortingOrder = Core.Q.Data.ordersLayers.ORDER_BACKGROUND };
        Owner.Add(new SceneObject("back", sprite));
    }
}
