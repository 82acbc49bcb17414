namespace SlimeToy.Core;

/// <summary>An effect of particles, a sound and a short vibration.</summary>
public sealed class CustomParticle_Simple : CustomParticle
{
    public List<ParticleEmitter> particles = [];
    public SoundSource? soundPLay;
    public bool isVibrateOnPlay = true;
    public int vibrateTimeMs = 60;

    /// <summary>Shows the effect's parent and plays all three parts.</summary>
    public override void Play()
    {
        Owner.Parent?.Active = true;
        Run_Particles();
        Run_Sound();
        Run_Vibration();
    }

    /// <summary>Clears the particles in flight. The emitters keep their play state.</summary>
    public override void Stop() => particles.ForEach(emitter => emitter.Clear());

    /// <summary>Starts each part after its own delay, in real seconds.</summary>
    public void PlayWithDelay(float _delayParticles, float _delaySound, float _delayVibration)
    {
        Run(Delayed(_delayParticles, Run_Particles));
        Run(Delayed(_delaySound, Run_Sound));
        Run(Delayed(_delayVibration, Run_Vibration));
    }

    public void Run_Particles() => particles.ForEach(emitter => emitter.Play());

    public void Run_Sound() => soundPLay?.Play();

    public void Run_Vibration()
    {
        if (isVibrateOnPlay)
        {
            Vibration.Vibrate(vibrateTimeMs, VibrateAmplitude.Short);
        }
    }

    private static IEnumerator<Wait> Delayed(float seconds, Action part)
    {
        if (seconds > 0)
        {
            yield return Wait.RealSeconds(seconds);
        }

        part();
    }
}
