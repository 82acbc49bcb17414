/*
 * Lends out emitters in rotation, so a new hit cuts off a burst only once the pool has gone full
 * circle.
 */
namespace SlimeToy.PaintPop;

/// <summary>The pool of paint bursts.</summary>
public sealed class PaintPop_ParticleList : Component
{
    public required ParticleEmitter[] particles;
    public int curParticleIndex;

    public static PaintPop_ParticleList? Instance { get => field.OrNull(); private set; }

    public int maxParticleIndex => particles.Length;

    /// <summary>The next burst in turn, emptied.</summary>
    public ParticleEmitter GetParticle()
    {
        // Steps before reading: three emitters are first lent as 1, 2, 0. The pool must not be
        // empty.
        curParticleIndex = (curParticleIndex + 1) % maxParticleIndex;
        particles[curParticleIndex].Clear();
        return particles[curParticleIndex];
    }

    protected override void OnCreate() => Instance = this;
}
