namespace SlimeToy.Pinball;

/// <summary>
/// A paint blot: a splash sprite with a trigger on the blot layer, so that the ball picks its colour up where it
/// shows. It is invisible until its cell bursts.
/// </summary>
public sealed class Bolt : Component
{
    public ClippingGroup? clippingGroup;

    /// <summary>The sprite's own width, by which it is sized.</summary>
    public float width = 1;

    public SpriteRenderer Sprite => Owner.Get<SpriteRenderer>()!;

    /// <summary>A blot template of one splash shape.</summary>
    public static SceneObject Template(Art splash)
    {
        var blot = new SceneObject(
            "blot",
            new SpriteRenderer(splash) { Size = Vector2.One },
            new Circle2D(0.4f) { IsTrigger = true },
            new Bolt())
        {
            Layer = PinballLayers.Blots,
        };
        return blot;
    }
}
