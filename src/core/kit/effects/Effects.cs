namespace SlimeToy.Core;

/// <summary>
/// The game's particle effects. All but confetti are components for any object, in the world or a widget; their
/// lengths are in that object's units, so a reach is about 1 in the world and about 200 on a widget.
/// </summary>
public static class Effects
{
    private static IReadOnlyList<Color> Sweets =>
        [.. new[] { Tone.Pink, Tone.Violet, Tone.Mint, Tone.Sky, Tone.Sun, Tone.Coral }.Select(Midtone)];

    /// <summary>
    /// A win's confetti over the whole screen, shot from both sides and raining from above. It runs in real time and
    /// starts with <c>emitter.Play()</c>.
    /// </summary>
    public static Widget Confetti(out ParticleEmitter emitter)
    {
        emitter = ConfettiRain();
        return new Widget(
            "confetti",
            new Widget(
                "rain",
                emitter,
                new Widget("left", ConfettiCannon(1)).At(-560, -1250),
                new Widget("right", ConfettiCannon(-1)).At(560, -1250)).At(0, 1000));
    }

    /// <summary>Confetti that is thrown whenever it is shown, as in a win window.</summary>
    public static Widget Confetti()
    {
        var confetti = Confetti(out _);
        confetti.FindAll<ParticleEmitter>(includeHidden: true).ForEach(layer => layer.PlayOnEnable = true);
        return confetti;
    }

    /// <summary>Glints that twinkle over an area for as long as it is shown, in real time.</summary>
    public static ParticleEmitter Sparkles(float width, float height, float size = 60, float rate = 8) => new()
    {
        Art = EffectArt.Sparkle,
        Colors = [Color.White, Color.White, Tone.Sun.Light],
        Shape = EmitterShape.Box(width, height),
        Rate = rate,
        Loops = true,
        PlayOnEnable = true,
        RealTime = true,
        Lifetime = (0.6f, 1.1f),
        Size = (size / 2, size),
        Spin = (-50, 50),
        SizeOverLife = OverLife.Pulse,
        AlphaOverLife = OverLife.Constant,
    };

    /// <summary>Drops that leap up and fall back.</summary>
    public static ParticleEmitter Splash(Color color, float reach = 1, int count = 14) => new()
    {
        Art = EffectArt.Drop,
        Color = color,
        Burst = count,
        Duration = 0,
        Cone = 60,
        Lifetime = (0.4f, 0.7f),
        Speed = (2 * reach, 4.5f * reach),
        Size = (0.1f * reach, 0.26f * reach),
        Gravity = new Vector3(0, -11 * reach, 0),
        SizeOverLife = OverLife.FallLate,
        AlphaOverLife = OverLife.Constant,
    };

    /// <summary>Stars and glints that fly out every way and slow down, for a pick-up or a reward.</summary>
    public static ParticleEmitter Burst(Color color, float reach = 1, int count = 20) => new()
    {
        Arts = [EffectArt.Star, EffectArt.Sparkle, EffectArt.Star, EffectArt.Glow],
        Color = color,
        Burst = count,
        Duration = 0,
        Lifetime = (0.45f, 0.8f),
        Speed = (2 * reach, 5.5f * reach),
        Size = (0.12f * reach, 0.3f * reach),
        Angle = (0, 360),
        Spin = (-240, 240),
        Drag = 4.5f,
        SizeOverLife = OverLife.FallLate,
        AlphaOverLife = OverLife.Constant,
    };

    /// <summary>A burst in all the game's colours.</summary>
    public static ParticleEmitter Fireworks(float reach = 1, int count = 40)
    {
        var burst = Burst(Color.White, reach, count);
        burst.Colors = Sweets;
        burst.Gravity = new Vector3(0, -2 * reach, 0);
        return burst;
    }

    /// <summary>Tumbling bits of something that broke.</summary>
    public static ParticleEmitter Shards(Color color, float reach = 1, int count = 18)
    {
        var shards = Splash(color, reach, count);
        shards.Art = EffectArt.Shard;
        shards.Cone = 110;
        shards.Size = (0.14f * reach, 0.34f * reach);
        shards.Angle = (0, 360);
        shards.Spin = (-500, 500);
        shards.Flutter = 2;
        return shards;
    }

    /// <summary>One ring that widens and fades.</summary>
    public static ParticleEmitter Ripple(Color color, float reach = 1) => new()
    {
        Art = EffectArt.Ring,
        Color = color,
        Burst = 1,
        Duration = 0,
        Lifetime = 0.5f,
        Size = 2 * reach,
        SizeOverLife = OverLife.Grow,
        AlphaOverLife = OverLife.Fall,
    };

    /// <summary>Plays an effect once, at a place in its parent's space or in the world, and then removes it.</summary>
    public static ParticleEmitter PlayAt(this ParticleEmitter effect, Vector3 place, SceneObject? parent = null)
    {
        effect.PlayOnEnable = true;
        effect.DestroyWhenDone = true;
        var holder = parent is Widget ? new Widget("effect", effect) : new SceneObject("effect", effect);
        holder.LocalPosition = place;
        if (parent is null)
        {
            Scenes.Place(holder);
        }
        else
        {
            holder.Layer = parent.Layer;
            parent.Add(holder);
        }

        return effect;
    }

    private static Color Midtone(Tone tone) => Color.Lerp(tone.Light, tone.Base, 0.5f);

    private static ParticleEmitter ConfettiRain()
    {
        var rain = Scraps();
        rain.Shape = EmitterShape.Box(Screen.Width, 40);
        rain.Rate = 40;
        rain.Duration = 1.4f;
        rain.Direction = -Vector3.UnitY;
        rain.Cone = 60;
        rain.Speed = (300, 900);
        return rain;
    }

    private static ParticleEmitter ConfettiCannon(float side)
    {
        var cannon = Scraps();
        cannon.Burst = 45;
        cannon.Duration = 0;
        cannon.Direction = new Vector3(0.5f * side, 1, 0);
        cannon.Cone = 22;
        cannon.Speed = (1200, 3800);
        return cannon;
    }

    private static ParticleEmitter Scraps() => new()
    {
        Arts = [EffectArt.Scrap, EffectArt.Scrap, EffectArt.Scrap, EffectArt.Star],
        Colors = Sweets,
        RealTime = true,
        Lifetime = (2.4f, 3.4f),
        Size = (30, 48),
        Angle = (0, 360),
        Spin = (-260, 260),
        Flutter = 2.5f,
        Gravity = new Vector3(0, -950, 0),
        Drag = 2.2f,
    };
}
