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

    /// <summary>A ring that widens and fades, and bits of the sweet flung out that fall as they go.</summary>
    public static ParticleEffect Burst(Vector3 at, Color color)
    {
        // The game's chance is drawn as it always was for a burst, so that the sweets dealt after one stay the same;
        // the draws turn the bits' fan.
        var turn = 0f;
        for (var i = 0; i < 7; i++)
        {
            turn += Dice.Range(-0.3f, 0.3f);
        }

        var ring = new ParticleEmitter
        {
            Art = Ring,
            Color = color,
            Burst = 1,
            Duration = 0,
            Lifetime = 0.35f,
            Size = 60,
            SizeOverLife = life => 0.6f + 1.4f * life,
            AlphaOverLife = OverLife.Fall,
        };
        var bits = new ParticleEmitter
        {
            Art = Art.Disc,
            Color = Color.Lerp(color, Color.White, 0.35f),
            Burst = 7,
            Duration = 0,
            Lifetime = 0.35f,
            Speed = (260, 340),
            Drag = 3,
            Gravity = new Vector3(0, -330, 0),
            Size = (14, 20),
            AlphaOverLife = OverLife.Fall,
        };
        var burst = new ParticleEffect();
        var holder = new Widget("burst", new Widget("ring", ring), new Widget("bits", bits), burst)
        {
            LocalEuler = new Vector3(0, 0, turn * 180 / MathF.PI),
        };
        Start(Add(holder, at), burst);
        return burst;
    }

    /// <summary>A flash and a ring that reaches <paramref name="slots"/> slots out.</summary>
    public static AnimationEffect Blast(Vector3 at, float slots, Color color)
    {
        var ring = new Sprite("ring", Ring) { Color = Color.Lerp(color, Color.White, 0.3f), Size = new Vector2(80) };
        var flash = new Sprite("flash", Spark) { Size = new Vector2(160) };
        var reach = slots * Project.slot_offset * 2 / 80;
        var clip = new Clip(AnimationEffect.Clip, 0.4f)
            .Track("ring", ClipChannel.Scale, time => Uniform(0.5f + reach * EaseOut(time / 0.4f)))
            .Track("ring", ClipChannel.Alpha, time => new Vector3(1 - time / 0.4f, 0, 0))
            .Track("flash", ClipChannel.Scale, time => Uniform(1 + time / 0.4f * slots))
            .Track("flash", ClipChannel.Alpha, time => new Vector3(1 - time / 0.4f, 0, 0));
        return Animation("blast", at, clip, ring, flash);
    }

    public const string LinesTemplate = "LineExplosionEffect";

    /// <summary>The rays of a striped sweet along its sides, as wide as the lines it sweeps.</summary>
    public static LineExplosionEffect Lines(Vector3 at, IReadOnlyList<Side> sides, int thickness, Color color)
    {
        var lines = LineExplosion();
        lines.Repaint(Color.Lerp(color, Color.White, 0.4f));
        Widen(lines, thickness);
        var holder = Add((Widget)lines.Owner, at);
        lines.SetSides(sides);
        Start(holder, lines);
        return lines;
    }

    /// <summary>A striped sweet's lines, not yet played: one white ray to the right, with its sparks.</summary>
    public static LineExplosionEffect LineExplosion()
    {
        var length = Project.slot_offset * 12;
        var beam = new Sprite("beam", Beam) { Pivot = new(0, 0.5f) };
        var sparks = new ParticleEmitter
        {
            Art = Spark,
            Burst = 6,
            Duration = 0,
            Lifetime = (0.2f, RaySeconds),
            Shape = EmitterShape.Box(length * 0.8f, 20),
            Speed = (20, 60),
            Size = (26, 44),
            SizeOverLife = OverLife.Pulse,
            AlphaOverLife = OverLife.Fall,
        };
        var spread = new Widget("sparks", sparks).At(length * 0.4f, 0);
        var ray = new Widget("ray", beam, spread, new RayGrowth(beam, length, RayWidth(0), RaySeconds));
        var lines = new LineExplosionEffect { effector = ray };
        _ = new Widget("lines", ray, lines) { Depth = EffectDepth };
        return lines;
    }

    /// <summary>Makes the rays as wide as lines that reach <paramref name="thickness"/> cells to each side.</summary>
    public static void Widen(LineExplosionEffect lines, int thickness)
    {
        foreach (var growth in lines.Owner.FindAll<RayGrowth>(includeHidden: true))
        {
            growth.width = RayWidth(thickness);
        }
    }

    private const float RaySeconds = 0.45f;

    private static float RayWidth(int thickness) => 40 + thickness * 2 * Project.slot_offset;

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

    private static Vector3 Uniform(float scale) => new(scale, scale, 1);

    private static float EaseOut(float k) => 1 - (1 - k) * (1 - k);

    private static AnimationEffect Animation(string name, Vector3 at, Clip clip, params Element[] parts)
    {
        var effect = new AnimationEffect();
        var holder = new Widget(name, [.. parts, new ClipPlayer(clip), new ContentAnimator(clip), effect]);
        Start(Add(holder, at), effect);
        return effect;
    }

    // An effect that found no field to lie in is gone at once.
    private static void Start(Widget holder, IEffect effect)
    {
        if (holder.Parent is null)
        {
            holder.Destroy();
            return;
        }

        effect.Play();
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

    /// <summary>A ray shoots out to its length as it narrows, and fades in its last part.</summary>
    private sealed class RayGrowth(Sprite beam, float length, float width, float seconds) : Component
    {
        public float width = width;
        private float time;

        protected override void OnEnable() => Pose();

        protected override void OnFrame()
        {
            time += Clock.Delta;
            Pose();
        }

        private void Pose()
        {
            var t = Math.Min(1, time / seconds);
            beam.Size = new Vector2(length * MathF.Min(1, t * 2.2f), width * (1 - t * 0.6f));
            beam.Alpha = t < 0.6f ? 1 : (1 - t) / 0.4f;
        }
    }
}
