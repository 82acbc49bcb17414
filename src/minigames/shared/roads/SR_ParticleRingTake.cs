namespace SlimeToy.Minigames;

/// <summary>The burst where a ring is taken: it takes one colour, or a colour for each of its emitters.</summary>
public sealed class SR_ParticleRingTake : Component
{
    public required ParticleEmitter[] particleSystems;

    public void SetColor(Color color)
    {
        foreach (var system in particleSystems)
        {
            system.Color = color;
        }
    }

    /// <summary>Emitter i takes colour i; what either list has beyond the other is left alone.</summary>
    public void SetColor(params ReadOnlySpan<Color> colors)
    {
        for (var i = 0; i < Math.Min(colors.Length, particleSystems.Length); i++)
        {
            particleSystems[i].Color = colors[i];
        }
    }
}
