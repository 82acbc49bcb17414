/*
 * Draws the slime in layers: a body that copies the ring's rotation, and a face, gleam and crown
 * that do not turn. Feel and Tickle set the mood and start a wobble, and OnLateFrame works out the
 * scale and the body's rotation from them and the clock.
 */
namespace SlimeToy.SlimeHit;

/// <summary>The slime in the middle of the ring. Its body turns with the ring, and its face stays upright.</summary>
internal sealed class TargetSlime : SceneObject
{
    private const float WobbleSeconds = 0.7f;
    private const float GlanceSeconds = 0.4f;

    /// <summary>
    /// The dome mesh lies flat, so its top has to be tipped towards the camera.
    /// </summary>
    private static readonly Quaternion TopToCamera = Angles.FromEuler(-90, 0, 0);

    private readonly SpriteRenderer face = new() { Size = new Vector2(4.6f) };
    private readonly SceneObject body;
    private readonly SceneObject ring;
    /// <summary>
    /// Starts at the full length, so that no wobble plays before the first strike.
    /// </summary>
    private float sinceWobble = WobbleSeconds;

    public TargetSlime(MeshRenderer renderer, SceneObject ring)
        : base("slime")
    {
        this.ring = ring;
        body = Add(new SceneObject("body", renderer).Scaled(2 * Layout.SlimeRadius));
        Add(new SceneObject("face", face, new Sway(0.05f, 0.07f, seconds: 3)).At(0, 0.35f, -2.6f));
        Add(Layout.Flat(WheelArt.Gleam, -1.45f, 1.45f, -2.5f));
        Crown = Add(new SceneObject("crown", new SpriteRenderer(Pictures.Crown) { Size = new Vector2(1.9f) }))
            .At(0.25f, 1.65f, -2.7f)
            .Turned(0, 0, -10)
            .Hidden();
    }

    public SceneObject Crown { get; }

    /// <summary>Wears a mood until it is given another.</summary>
    public void Feel(Mood mood)
    {
        // Without this, a glance begun by Tickle would end later and put Happy over the new mood.
        StopRoutines();
        face.Art = MascotArt.Face(mood);
    }

    /// <summary>Wobbles, and looks pleased for a moment.</summary>
    public void Tickle()
    {
        sinceWobble = 0;
        Feel(Mood.Excited);
        // Must come after Feel, which would stop this routine too.
        After(GlanceSeconds, () => Feel(Mood.Happy));
    }

    protected override void OnLateFrame()
    {
        sinceWobble += Clock.Delta;
        var left = MathF.Max(0, 1 - sinceWobble / WobbleSeconds);
        // The wobble dies away with the square of the time left: 0.075 at first, and a quarter of
        // that, about 0.019, after 0.35 seconds. The small sine goes on as breathing. Width gains
        // what height loses.
        var squash = 0.075f * left * left * MathF.Cos(sinceWobble * 26) + 0.008f * MathF.Sin(Clock.Total * 3);
        LocalScale = new Vector3(1 + squash, 1 - squash, 1);
        body.LocalRotation = ring.LocalRotation * TopToCamera;
    }
}
