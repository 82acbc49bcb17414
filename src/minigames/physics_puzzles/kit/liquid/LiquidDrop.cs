using SkiaSharp;

namespace SlimeToy.PhysicsPuzzles;

/// <summary>
/// A drop's share of the liquid: a soft blob, which is drawn out along its way so that a stream holds together.
/// </summary>
public sealed class LiquidDrop : Component
{
    private const float BlobRadii = 5.2f;
    private const float StretchPerSpeed = 0.2f;
    private const float MostStretch = 2.4f;

    private static readonly List<LiquidDrop> Live = [];

    private static readonly Art Blob = Art.Drawn("puzzles/blob", new Vector2(64), canvas =>
    {
        SKColor[] falloff = [.. new byte[] { 235, 200, 115, 35, 0 }.Select(SKColors.White.WithAlpha)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(32, 32), 32, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, 64, 64, paint);
    });

    private Body2D? body;
    private float width;

    internal static List<LiquidDrop> All => Live;

    /// <summary>How far from its centre it can be seen.</summary>
    internal float Reach => width / 2 * Owner.WorldScale.X;

    /// <summary>The look of a drop, to go under its body. The sprite's colour is the liquid's there.</summary>
    public static SceneObject Build(float radius, out SpriteRenderer sprite)
    {
        sprite = new SpriteRenderer(Blob) { Size = new Vector2(radius * BlobRadii) };
        return new SceneObject("blob", sprite, new LiquidDrop { width = sprite.Size.X }).OnLayer(PuzzleLayers.Liquid);
    }

    protected override void OnStart() => body = Owner.FindAbove<Body2D>();

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    protected override void OnLateFrame()
    {
        var velocity = body?.Velocity ?? Vector2.Zero;
        var stretch = Math.Min(1 + velocity.Length() * StretchPerSpeed, MostStretch);
        Owner.Rotation = Angles.About(Vector3.UnitZ, Angles.Of(velocity));
        Owner.LocalScale = new Vector3(stretch, 1 - (stretch - 1) * 0.12f, 1);
    }
}
