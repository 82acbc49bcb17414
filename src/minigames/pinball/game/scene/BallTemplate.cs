namespace SlimeToy.Pinball;

/// <summary>The ball: heavy and swept, so that no flipper, however fast, lets it through.</summary>
public static class BallTemplate
{
    /// <summary>0.38 × 0.366, as the settings give it.</summary>
    public const float Radius = 0.139f;

    public const float Mass = 0.5f;

    /// <summary>The table's gravity is 0.3, which would take seven seconds to fall across it.</summary>
    public const float GravityScale = 30;

    public static SceneObject Build()
    {
        var size = new Vector2(2 * Radius);
        var body = new Body2D
        {
            Kind = BodyKind.Kinematic,
            Mass = Mass,
            GravityScale = GravityScale,
            Continuous = true,
            Interpolates = true,
            AngularDamping = 0.3f,
        };
        var collider = new Circle2D(Radius) { Friction = 0.15f, Bounciness = 0.25f };
        var shadow = new SpriteRenderer(PieceArt.Glow) { Size = size * 1.3f, Color = Color.Hex(0x3a2470).WithAlpha(0.55f) };
        // The paint shows as a glowing rim round the ball and as dabs near its edge that roll with it, so that the
        // ball's own skin stays in sight once it has touched a cell.
        var tint = new SpriteRenderer(PieceArt.Ring) { Size = size * 1.32f, Alpha = 0 };
        var skin = new SpriteRenderer(PieceArt.BallSkins[0]) { Size = size };
        (Vector2 At, float Scale)[] dabs = [(new(0.072f, 0.058f), 0.46f), (new(-0.082f, -0.03f), 0.38f), (new(0.02f, -0.088f), 0.3f)];
        var slots = dabs.Select(dab => new SpriteRenderer(PieceArt.PaintSpot) { Size = size * dab.Scale, Alpha = 0 }).ToArray();
        var look = new BallLook { skin = skin, slots = slots };
        var rolling = new SceneObject(
            "3D view", look, new SceneObject("skin", skin),
            new SceneObject("slot 1", slots[0]) { LocalPosition = new Vector3(dabs[0].At, 0) },
            new SceneObject("slot 2", slots[1]) { LocalPosition = new Vector3(dabs[1].At, 0) },
            new SceneObject("slot 3", slots[2]) { LocalPosition = new Vector3(dabs[2].At, 0) });
        var shine = new SpriteRenderer(PieceArt.Shine) { Size = size };
        var outline = new SpriteRenderer(PieceArt.Ring) { Size = size * 1.7f, Color = Color.Hex(0xffe27a), Alpha = 0, Enabled = false, Additive = true };
        var win = new ParticleEmitter
        {
            Arts = [EffectArt.Sparkle, EffectArt.Star],
            Rate = 0,
            Burst = 40,
            Lifetime = (0.5f, 1.1f),
            Speed = (1, 3),
            Size = (0.08f, 0.22f),
            Flat = true,
            Space = Space.World,
            SortingOrder = 95,
        };
        var ball = new BallController
        {
            spriteRenderer = shadow,
            ballCollider = collider,
            thisRigidbody2D = body,
            spriteColor = tint,
            spriteOurLine = outline,
            trans3DView = rolling,
            MeshRendererView = look,
            particleSystem = win,
        };
        return new SceneObject(
            "ball", body, collider, ball,
            new SceneObject("shadow", shadow) { LocalPosition = new Vector3(0.03f, -0.04f, 0) },
            rolling, new SceneObject("tint", tint), new SceneObject("shine", shine), new SceneObject("outline", outline),
            new SceneObject("win", win))
        {
            Layer = PinballLayers.Ball,
        };
    }
}
