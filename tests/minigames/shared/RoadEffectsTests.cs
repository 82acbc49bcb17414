/*
 * Tests two effects: one scales the emission colour of materials by a swinging value, the other
 * colours particle emitters. The first works from start colours read out of its materials, so
 * SetColorsFromMaterials runs before the scene opens, and ResetMaterial has to follow a later
 * change to a material.
 */
namespace SlimeToy.Minigames.Tests;

public sealed class RoadEffectsTests : GameTest
{
    private static readonly Color Glow = new(0.8f, 0.4f, 0.2f, 1);

    [Fact]
    public void TheGlowBreathesBetweenItsBoundsInRealTimeAndSparesMaterialsWithout()
    {
        var (glowing, dull) = (Material(Glow), new Material(Shader.Unlit));
        var emission = new SR_MaterialEmission { materials = [glowing, dull], speed = 1 };
        emission.SetColorsFromMaterials();
        Game.Open(() => [new SceneObject("glow", emission)]);
        // With the time scale at zero, the value can move only by real time.
        Clock.Scale = 0;

        var values = new List<float>();
        for (var frame = 0; frame < 150; frame++)
        {
            Game.Frames(1);
            values.Add(emission.value);
        }

        Assert.InRange(values.Min(), 0.5f, 0.52f);
        Assert.Equal(1, values.Max(), 0.001f);
        Assert.True(values[25] < values[5], "it turns down from full");
        // The written colour is the start colour times the value: at 0.5, a red of 0.8 becomes
        // 0.4.
        Assert.Equal(Glow * emission.value, glowing.Emission);
        Assert.False(dull.Has(SR_MaterialEmission.EmissionProperty));
        Assert.Same(emission, SR_MaterialEmission.Instance);
    }

    [Fact]
    public void AChangedMaterialIsReadAgainAndOnlyThatOne()
    {
        var (one, other) = (Material(Glow), Material(Glow));
        // The first material is listed twice, so both its entries must be renewed while the middle
        // one stays.
        var emission = new SR_MaterialEmission { materials = [one, other, one] };
        emission.SetColorsFromMaterials();
        one.Emission = Color.White;

        emission.ResetMaterial(one);

        Assert.Equal([Color.White, Glow, Color.White], emission.startColor);
    }

    [Fact]
    public void TheBurstTakesOneColourOrAColourForEachEmitterThatHasOne()
    {
        var emitters = new[] { new ParticleEmitter(), new ParticleEmitter(), new ParticleEmitter() };
        var burst = new SR_ParticleRingTake { particleSystems = emitters };

        burst.SetColor(Glow);
        Assert.All(emitters, emitter => Assert.Equal(Glow, emitter.Color));

        // Two colours for three emitters: the third keeps Glow from the call before.
        burst.SetColor([Color.White, Color.Black]);
        Assert.Equal([Color.White, Color.Black, Glow], emitters.Select(emitter => emitter.Color));

        // The fourth colour has no emitter and is ignored.
        burst.SetColor([Color.Black, Color.Black, Color.Black, Color.White]);
        Assert.All(emitters, emitter => Assert.Equal(Color.Black, emitter.Color));
    }

    private static Material Material(Color emission) => new(Shader.Unlit) { Emission = emission };
}
