/*
 * Makes the particles for a drop's dust, a burning fuse and a bomb's blast. Every emitter goes
 * through Shown, which puts it in front of the foam and sets it to play on enable, so a caller
 * only has to place the result in the scene. Puffs supplies the soft clouds of the blast.
 */
namespace SlimeToy.Pet;

/// <summary>Pull-the-pin's particles.</summary>
public static class PinEffects
{
    private const int Order = PuzzleOrder.Foam + 1;

    /// <summary>What is left of a grey drop in the goal: dark grit, where a coloured drop would swell.</summary>
    public static ParticleEmitter Dust() => Shown(Effects.Shards(Color.Hex(0x6b6878), reach: 0.35f, count: 6));

    public static ParticleEmitter FuseSparks() => Shown(new ParticleEmitter
    {
        Art = EffectArt.Sparkle,
        Colors = [Tone.Sun.Base, Tone.Sun.Light, Tone.Coral.Base],
        Rate = 16,
        Loops = true,
        Flat = true,
        Lifetime = (0.2f, 0.4f),
        Speed = (0.3f, 0.9f),
        Size = (0.18f, 0.36f),
    });

    public static SceneObject Blast()
    {
        // The place in this array is also the drawing order: Shown adds the index to Order, so the
        // ripple lies at the back and the last puffs in front.
        ParticleEmitter[] layers =
        [
            Effects.Ripple(Color.White, 5),
            Effects.Shards(Palette.Ink, 1.5f, 8),
            Effects.Burst(Tone.Sun.Base, 2.4f, 8),
            Puffs(Tone.Violet.Light, count: 12, size: 1.3f, speed: 8),
            Puffs(Tone.Coral.Base, count: 9, size: 1.1f, speed: 5),
            Puffs(Tone.Sun.Light, count: 6, size: 0.9f, speed: 3),
        ];
        return new SceneObject("blast").With(layers.Select((layer, i) => new SceneObject("layer", Shown(layer, i))));
    }

    /// <summary>
    /// The size factor starts at 0.4, grows until the two curves meet near age 0.11 at about 1.09,
    /// then shrinks to 0.1 at age 1.
    /// </summary>
    private static ParticleEmitter Puffs(Color color, int count, float size, float speed) => new()
    {
        Color = color,
        Burst = count,
        Drag = 5,
        Gravity = new Vector3(0, 3, 0),
        Lifetime = (0.4f, 0.8f),
        Speed = (speed / 3, speed),
        Size = (size / 2, size),
        SizeOverLife = static age => Math.Min(0.4f + 6 * age, 1.1f - age * age),
    };

    private static ParticleEmitter Shown(ParticleEmitter emitter, int layer = 0)
    {
        (emitter.SortingOrder, emitter.Flat, emitter.PlayOnEnable) = (Order + layer, true, true);
        return emitter;
    }
}
