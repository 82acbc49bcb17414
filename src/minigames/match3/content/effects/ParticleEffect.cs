namespace SlimeToy.Match3;

/// <summary>A one-shot burst of particles: complete once the last particle that its emitters can make has died.</summary>
public class ParticleEffect : IEffect
{
    public readonly List<ParticleEmitter> ps = [];
    public float deathTime;

    public override bool IsComplete() => isStarted && Clock.Total >= deathTime;

    public override void Launch()
    {
        sound?.Play("Destroying");
        ps.Clear();
        Owner.FindAll(ps, includeHidden: true);
        var longest = 0f;
        foreach (var emitter in ps)
        {
            if (!emitter.IsPlaying)
            {
                emitter.Play();
            }

            longest = Math.Max(longest, emitter.Delay + emitter.Duration + emitter.Lifetime.Most);
        }

        deathTime = Clock.Total + longest;
    }
}
