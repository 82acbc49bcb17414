namespace SlimeMaker_Ksv;

/// <summary>On a splash template: its particles take the colour of what splashed.</summary>
public sealed class SM_SplashPrefab : Component
{
    public ParticleEmitter[] particles = [];

    public void SetColor(Color color)
    {
        foreach (var particle in particles)
        {
            particle.Color = color;
        }
    }

    protected override void OnStart()
    {
        if (particles.Length == 0)
        {
            particles = [.. Owner.FindAll<ParticleEmitter>()];
        }

        foreach (var particle in particles)
        {
            particle.Play();
        }
    }
}
