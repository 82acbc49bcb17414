namespace SlimeToy.ZUNA;

/// <summary>What shows the frames of a <see cref="SpriteAnimation"/>.</summary>
public enum ZUNA_RendererType
{
    SpriteRenderer,
    WidgetTexture,
    Widget2DSprite,
    WidgetUISprite,
}
