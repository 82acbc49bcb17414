namespace SlimeToy.Helix;

/// <summary>Makes the immortal ball look hot: a glowing coat, a halo and a tail of flames.</summary>
internal sealed class BallHeat(HelixBall ball) : Component
{
    // How much of the glow shows as soon as the ball is immortal, so that the player can rely on it.
    private const float FirstGlow = 0.45f;
    private const float FlamesPerSecond = 150;

    // Just enough to clear the body, and too little to cover its face.
    private const float CoatScale = 1.015f;

    private static readonly Shader CoatShader = new(Shader.MeshVertex, "minigames/helix/ball/heat.frag");

    private readonly MeshRenderer coat = new(null, new Material(CoatShader) { Blend = BlendMode.Transparent });
    private readonly SpriteRenderer halo = new(EffectArt.Glow) { Color = Tone.Sun.Base, Size = new Vector2(0.8f) };

    private readonly ParticleEmitter flames = new()
    {
        Art = EffectArt.Glow,
        ColorOverLife = new Gradient(Color.Hex(0xfff06a), Color.Hex(0xffa51f), Color.Hex(0xff4a3d), Tone.Pink.Base),
        Loops = true,
        PlayOnEnable = true,
        Space = Space.World,
        Shape = EmitterShape.Sphere(0.07f),
        Cone = 35,
        Speed = (0.2f, 1.2f),
        Lifetime = (0.14f, 0.26f),
        Size = (0.36f, 0.6f),
        SizeOverLife = OverLife.Fall,
    };

    protected override void OnCreate()
    {
        ball.modelsParent.Add(new SceneObject("hot coat", coat).Scaled(CoatScale));
        Owner.With(halo, flames);
    }

    protected override void OnLateFrame()
    {
        // It follows from behind without being a child, or the ball's spin would swing it aside.
        Owner.Position = ball.Owner.Position + Vector3.UnitZ * Sizes.BallRadius / 2;

        var glow = ball.isImmortal ? Maths.Lerp(FirstGlow, 1, ball.RedShare) : 0;
        halo.Alpha = glow;
        flames.Rate = FlamesPerSecond * glow;
        coat.Mesh = ball.isImmortal ? ball.mr?.Mesh : null;
        coat.Color = Color.White.WithAlpha(glow);
    }
}
