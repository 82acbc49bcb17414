using System.Buffers;

namespace SlimeToy.Host;

/// <summary>
/// Gives off particles that face the camera, in the world or on a widget. Playing, stopping, clearing and simulating
/// also reach the emitters below its owner, so an effect of several layers is handled through its first.
/// </summary>
public sealed class ParticleEmitter : FlatRenderer, ITinted
{
    // Lent from a pool shared by all emitters while this one is enabled, so that an effect built and let go in play,
    // as bursts and broken platforms are, leaves no arrays behind; room for as many as can be alive is taken when
    // it starts.
    private Particle[] particles = [];
    private int count;
    private float playTime;
    private float owed;
    private bool isBurstDue;
    private bool wasPainted = true;
    private bool hasEmitted;

    /// <summary>Sets the one picture of all particles, and reads the first of <see cref="Arts"/>.</summary>
    public Art Art { get => Arts[0]; set => Arts = [value]; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Art> Arts { get; set; } = [Art.Disc];

    /// <summary>The colour that new particles start with.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Each new particle takes one of these, if there are any, times <see cref="Color"/>.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at once when it starts to play, and at each loop.</summary>
    public int Burst { get; set; }

    public float Delay { get; set; }

    /// <summary>The seconds for which it emits, or that one loop takes.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Destroys the owner once the last particle of the whole effect is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Ignores the time scale.</summary>
    public bool RealTime { get; set; }

    public int MostParticles { get; set; } = 1000;

    /// <summary>In the world, particles are left behind by the owner and do not take on its scale.</summary>
    public Space Space { get; set; } = Space.Local;

    public EmitterShape Shape { get; set; }

    /// <summary>The way that particles leave, in the owner's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How many degrees they may stray from the direction: 180 is every way.</summary>
    public float Cone { get; set; } = 180;

    /// <summary>Keeps their ways in the owner's xy plane, as 2D games want. On a widget they always are.</summary>
    public bool Flat { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; }

    /// <summary>The art's longer side.</summary>
    public Spread Size { get; set; } = 0.1f;

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns each particle's top the way it flies, in place of angle and spin.</summary>
    public bool FacesTravel { get; set; }

    /// <summary>How many times a second a particle tumbles over, like a scrap of paper.</summary>
    public float Flutter { get; set; }

    /// <summary>The acceleration, in the particles' space.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>How fast speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; set; }

    public Func<float, float> SizeOverLife { get; set; } = OverLife.Constant;

    public Func<float, float> AlphaOverLife { get; set; } = OverLife.FallLate;

    /// <summary>Multiplies the start colour.</summary>
    public Gradient? ColorOverLife { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it still emits or has particles.</summary>
    public bool IsPlaying => IsEmitting || count > 0;

    public int Count => count;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts from the beginning. Particles that are under way fly on.</summary>
    public void Play() => VisitLayers(0, static (layer, _) => layer.Start());

    /// <summary>Stops emitting. Particles that are under way fly on.</summary>
    public void Stop() => VisitLayers(0, static (layer, _) => layer.IsEmitting = false);

    /// <summary>Removes the particles, and goes on emitting if it was.</summary>
    public void Clear() => VisitLayers(0, static (layer, _) => layer.count = 0);

    /// <summary>Moves the effect on by hand, besides what each frame does.</summary>
    public void Simulate(float seconds) => VisitLayers(seconds, static (layer, time) => layer.Advance(time));

    /// <summary>Gives off particles now, whether it plays or not.</summary>
    public void Emit(int count)
    {
        GiveOff(count);

        // A still screen may have drawn no frame since the last one painted, and the new particles ask for one.
        wasPainted = true;
    }

    private void GiveOff(int count)
    {
        hasEmitted = true;
        var adding = Math.Min(count, MostParticles - this.count);
        if (adding <= 0)
        {
            return;
        }

        MakeRoom(this.count + adding);
        for (var left = adding; left > 0; left--)
        {
            particles[this.count++] = ParticleBirth.Of(this);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Start();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        count = 0;
        if (particles.Length > 0)
        {
            ArrayPool<Particle>.Shared.Return(particles);
            particles = [];
        }
    }

    protected override void OnLateFrame()
    {
        // What is not on show cannot change the picture; once it is, it is painted in the next frame drawn.
        if (IsPlaying && wasPainted)
        {
            if (Loops && IsEmitting)
            {
                Redraws.NoteLoop();
            }
            else
            {
                Redraws.Note();
            }
        }

        wasPainted = false;

        Advance(RealTime ? Clock.RealDelta : Clock.Delta);
        if (DestroyWhenDone && hasEmitted && !IsPlaying && !VisitLayers(0, static (_, _) => { }))
        {
            Owner.Destroy();
        }
    }

    protected override void Paint(Painter painter)
    {
        wasPainted = true;
        ParticlePainter.Draw(painter, this);
    }

    private void Start()
    {
        playTime = -Delay;
        owed = 0;
        IsEmitting = isBurstDue = true;
        MakeRoom(MostAlive());

        // It asks for the frame that shows its start, as what it gives off later asks for the frames after.
        wasPainted = true;
    }

    private void MakeRoom(int room)
    {
        if (room <= particles.Length)
        {
            return;
        }

        var larger = ArrayPool<Particle>.Shared.Rent(Math.Max(room, 2 * particles.Length));
        Particles.CopyTo(larger);
        if (particles.Length > 0)
        {
            ArrayPool<Particle>.Shared.Return(particles);
        }

        particles = larger;
    }

    // Room for as many particles as can be alive at once, taken when it starts, so it never grows in play.
    private int MostAlive()
    {
        var life = Math.Max(Lifetime.Least, Lifetime.Most);
        var bursts = Burst == 0 ? 0 : Burst * (Loops && Duration > 0 ? (int)MathF.Ceiling(life / Duration) + 1 : 1);
        var streamed = (int)MathF.Ceiling(Rate * (Loops ? life : MathF.Min(life, Duration)));
        return Math.Clamp(bursts + streamed + 1, 0, MostParticles);
    }

    private void Advance(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        Move(seconds);
        if (IsEmitting)
        {
            EmitFor(seconds);
        }
    }

    private void EmitFor(float seconds)
    {
        var before = MathF.Max(0, playTime);
        playTime += seconds;
        if (playTime < 0)
        {
            return;
        }

        owed += Rate * ((Loops ? playTime : MathF.Min(playTime, Duration)) - before);
        GiveOff((int)owed + (isBurstDue ? Burst : 0));
        owed %= 1;
        isBurstDue = playTime >= Duration;
        if (isBurstDue)
        {
            playTime = Duration > 0 ? playTime % Duration : 0;
            IsEmitting = Loops;
        }
    }

    private void Move(float seconds)
    {
        var slowing = MathF.Exp(-Drag * seconds);
        var all = particles.AsSpan(0, count);
        var kept = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
            {
                all[kept++] = particle;
            }
        }

        count = kept;
    }

    /// <summary>Acts on this emitter and those below its owner, and tells whether any of them is playing.</summary>
    private bool VisitLayers(float seconds, Action<ParticleEmitter, float> act)
    {
        act(this, seconds);
        return VisitBelow(Owner, seconds, act) | IsPlaying;
    }

    private static bool VisitBelow(SceneObject parent, float seconds, Action<ParticleEmitter, float> act)
    {
        var isAnyPlaying = false;
        for (var index = 0; index < parent.Children.Count; index++)
        {
            var child = parent.Children[index];
            if (child.Active)
            {
                var layer = child.Get<ParticleEmitter>();
                isAnyPlaying |= layer?.VisitLayers(seconds, act) ?? VisitBelow(child, seconds, act);
            }
        }

        return isAnyPlaying;
    }
}
