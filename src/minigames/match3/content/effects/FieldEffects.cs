namespace SlimeToy.Match3;

/// <summary>Bursts, blasts, rays and flights drawn above the chips.</summary>
public static class FieldEffects
{
    public const float FlySeconds = 0.42f;

    private const int EffectDepth = 50;

    public static Art Spark { get; } = Art.Drawn("match3.spark", new Vector2(64), canvas =>
    {
        canvas.Disc(32, 32, 30, Color.White.WithAlpha(0.35f), blur: 6);
        canvas.Twinkle(32, 32, 26, Color.White);
    });

    public static Art Ring { get; } = Art.Drawn("match3.ring", new Vector2(128), canvas =>
        canvas.Stroke("M64 8A56 56 0 1 1 63.9 8z", 10, Color.White, blur: 2));

    public static Art Beam { get; } = Art.Drawn("match3.beam", new Vector2(64, 32), canvas =>
    {
        canvas.Box(0, 4, 64, 24, 12, Color.White.WithAlpha(0.5f), blur: 4);
        canvas.Box(0, 11, 64, 10, 5, Color.White);
    });

    public static void Burst(Vector3 at, Color color)
    {
        var bits = new List<Sprite>();
        var ring = Add(new Sprite("burst ring", Ring) { Color = color, Size = new Vector2(60) }, at);
        for (var i = 0; i < 7; i++)
        {
            bits.Add(Add(new Sprite("burst bit", Art.Disc) { Color = Color.Lerp(color, Color.White, 0.35f), Size = new Vector2(18) }, at));
        }

        var angles = bits.Select((_, i) => i * MathF.Tau / bits.Count + Dice.Range(-0.3f, 0.3f)).ToArray();
        Play(ring, 0.35f, t =>
        {
            ring.LocalScale = new Vector3(0.6f + 1.4f * t, 0.6f + 1.4f * t, 1);
            ring.Alpha = 1 - t;
            for (var i = 0; i < bits.Count; i++)
            {
                var reach = 70 * (1 - (1 - t) * (1 - t));
                bits[i].LocalPosition = at + new Vector3(MathF.Cos(angles[i]), MathF.Sin(angles[i]), 0) * reach - new Vector3(0, 40 * t * t, 0);
                bits[i].Alpha = 1 - t;
            }
        }, done: () => bits.ForEach(bit => bit.Destroy()));
    }

    public static void Blast(Vector3 at, float slots, Color color)
    {
        var ring = Add(new Sprite("blast", Ring) { Color = Color.Lerp(color, Color.White, 0.3f), Size = new Vector2(80) }, at);
        var flash = Add(new Sprite("flash", Spark) { Size = new Vector2(160) }, at);
        var reach = slots * Project.slot_offset * 2 / 80;
        Play(ring, 0.4f, t =>
        {
            var scale = 0.5f + reach * (1 - (1 - t) * (1 - t));
            ring.LocalScale = new Vector3(scale, scale, 1);
            ring.Alpha = 1 - t;
            flash.LocalScale = new Vector3(1 + t * slots, 1 + t * slots, 1);
            flash.Alpha = 1 - t;
        }, done: () => flash.Destroy());
    }

    public static void Ray(Vector3 at, Side side, int thickness, Color color)
    {
        var step = side.ToInt2();
        var beam = Add(new Sprite("ray", Beam) { Color = Color.Lerp(color, Color.White, 0.4f), Pivot = new Vector2(0, 0.5f) }, at);
        beam.LocalEuler = new Vector3(0, 0, MathF.Atan2(step.y, step.x) * 180 / MathF.PI);
        var width = 40 + thickness * 2 * Project.slot_offset;
        Play(beam, 0.45f, t =>
        {
            beam.Size = new Vector2(Project.slot_offset * 12 * MathF.Min(1, t * 2.2f), width * (1 - t * 0.6f));
            beam.Alpha = t < 0.6f ? 1 : (1 - t) / 0.4f;
        });
    }

    /// <summary>A ring of water that spreads from a cell; it is gone after <paramref name="seconds"/>.</summary>
    public static Widget? Wave(Vector3 at, Color color, float seconds = 0.6f)
    {
        var ring = Add(new Sprite("wave", Ring) { Color = color, Size = new Vector2(Project.slot_offset * 0.6f) }, at);
        if (ring.Parent is null)
        {
            return null;
        }

        Play(ring, seconds, t =>
        {
            var scale = 0.6f + 1.2f * t;
            ring.LocalScale = new Vector3(scale, scale * 0.7f, 1);
            ring.Alpha = 1 - t;
        });
        return ring;
    }

    /// <summary>A picture, or a spark, flies on an arc; the field waits for it to arrive.</summary>
    public static void Fly(Art? art, Vector3 from, Vector3 to, Action arrived, Color? color = null)
    {
        var flier = Add(new Sprite("flier", art ?? Spark) { Size = new Vector2(art is null ? 70 : 96), Color = color ?? Color.White }, from);
        var lift = new Vector3(0, (to - from).Length() * 0.35f, 0);
        var spin = Dice.Range(-270f, 270f);
        Play(flier, FlySeconds, t =>
        {
            var eased = t * t * (3 - 2 * t);
            flier.LocalPosition = Vector3.Lerp(from, to, eased) + lift * MathF.Sin(eased * MathF.PI);
            var scale = 1 + 0.5f * MathF.Sin(t * MathF.PI);
            flier.LocalScale = new Vector3(scale, scale, 1);
            flier.LocalEuler = new Vector3(0, 0, spin * t);
        }, arrived, locksGravity: true);
    }

    /// <summary>A rocket flies nose first from one cell to another; the field waits for it to arrive.</summary>
    public static void Rocket(Art art, Vector3 from, Vector3 to, Action arrived, Color sparks)
    {
        var rocket = Add(new Sprite("rocket", art) { Size = new Vector2(104) }, from);
        if (rocket.Parent is null)
        {
            return;
        }

        rocket.Add(new RocketEffect
        {
            targetPosition = to,
            onReach = arrived,
            gravityLocker = true,
            sparks = Color.Lerp(sparks, Color.White, 0.5f),
        });
    }

    private static T Add<T>(T widget, Vector3 at) where T : Widget
    {
        widget.Depth = EffectDepth;
        widget.LocalPosition = at;
        FieldAssistant.main?.sceneFolder?.Add(widget);
        return widget;
    }

    private static void Play(Widget owner, float seconds, Action<float> animate, Action? done = null, bool locksGravity = false)
    {
        if (owner.Parent is null)
        {
            return;
        }

        owner.Add(new FieldEffect(seconds, animate, done, locksGravity));
    }
}
