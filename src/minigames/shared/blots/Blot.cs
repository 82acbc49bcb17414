namespace SlimeToy.Minigames;

/// <summary>A splat of paint that a ball leaves for a while where it landed.</summary>
public sealed class Blot : Component
{
    public required SpriteRenderer spriteRenderer;
    public IReadOnlyList<Art> blotSprites = BlotArt.All;
    public bool isRandomRotate = true;
    public float timeDestroy = 10;

    /// <summary>A blot that spreads out flat, a hair above its object's xz plane.</summary>
    public static Blot Build(float width)
    {
        // Drawn before other see-through things, which are all above the ground that it lies on.
        var sprite = new SpriteRenderer { Size = new Vector2(width), SortingOrder = -1 };
        var spread = new ScaleTween { From = new Vector3(0.4f), Duration = 0.14f, Ease = Ease.Out, Running = true };
        var blot = new Blot { spriteRenderer = sprite };
        var paint = new SceneObject("paint", sprite, spread).At(0, 0.012f * width).Turned(90, 0, 0);
        new SceneObject("blot", blot).Add(paint);
        return blot;
    }

    public void ChangeColor(Color color) => spriteRenderer.Color = color;

    protected override void OnStart()
    {
        spriteRenderer.Art = Dice.Pick(blotSprites);
        if (isRandomRotate)
        {
            Owner.Turn(0, Dice.Range(0f, 360f), 0);
        }

        Owner.Destroy(timeDestroy);
    }
}
