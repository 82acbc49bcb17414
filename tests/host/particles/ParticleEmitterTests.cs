/*
 * Runs particle emitters and a trail in a game driven by hand, and checks counts, lifetimes,
 * memory use and clean-up. Tests open a scene through GameDriver and then pass time with Wait or
 * Frames, or step an emitter directly with Simulate when only its own cost matters. Times are
 * chosen to fall clearly between events, such as after the last birth and before the first death.
 */
namespace SlimeToy.Host.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EmitsItsBurstAndItsRateForItsDurationAfterItsDelay()
    {
        var emitter = new ParticleEmitter { Burst = 5, Rate = 21, Duration = 0.5f, Delay = 0.2f, Lifetime = 2 };
        game.Open(() => [new SceneObject("effect", emitter)]);

        emitter.Play();
        game.Wait(0.15f);
        Assert.Equal(0, emitter.Count);
        game.Wait(1);
        // At 1.15 seconds the half second of emission is over: 21 a second gives 10 whole
        // particles, and the burst adds 5. With a lifetime of 2 none has died yet, so it still
        // plays without emitting.
        Assert.Equal((15, false, true), (emitter.Count, emitter.IsEmitting, emitter.IsPlaying));
        game.Wait(2);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(40, 0, 0.5f, true)]
    [InlineData(0, 60, 1, false)]
    [InlineData(12, 30, 0.25f, true)]
    public void ItsParticlesNeverOutgrowTheRoomTakenWhenItStarts(int burst, float rate, float duration, bool loops)
    {
        ParticleEmitter Make() => new()
        {
            Burst = burst,
            Rate = rate,
            Duration = duration,
            Loops = loops,
            Lifetime = new Spread(0.5f, 1.5f),
        };
        // The first runs warm the code up, so that what is measured is the emitter's own keeping.
        var warmUps = new[] { Make(), Make(), Make() };
        var emitter = Make();
        game.Open(() =>
            [.. warmUps.Select(warmUp => new SceneObject("warm-up", warmUp)), new SceneObject("effect", emitter)]);
        foreach (var warmUp in warmUps)
        {
            warmUp.Play();
            Run(warmUp);
        }

        emitter.Play();
        // Read after Play, so the room taken at the start is not counted and only growth during
        // the run would show.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var most = Run(emitter);

        // Without more particles than one burst the run would prove little: it shows that bursts
        // overlapped or that the rate added to them.
        Assert.True(most > burst);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Steps through 240 sixtieths, which is 4 seconds and well past the longest lifetime of
        // 1.5, so the count reaches its peak within the run. Returns that peak.
        static int Run(ParticleEmitter emitter)
        {
            var most = 0;
            for (var step = 0; step < 240; step++)
            {
                emitter.Simulate(1 / 60f);
                most = Math.Max(most, emitter.Count);
            }

            return most;
        }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void OnlyRealTimeParticlesMoveWhileTheGameIsFrozen(bool realTime, float height)
    {
        // A cone of 0 sends the particle straight up, so at speed 2 it rises 1 in half a second of
        // real time, and 0 when it follows the stopped clock.
        var emitter = new ParticleEmitter { RealTime = realTime, Speed = 2, Cone = 0 };
        game.Open(() => [new SceneObject("effect", emitter)]);

        Clock.Scale = 0;
        emitter.Emit(1);
        game.Wait(0.5f);

        Assert.Equal(height, emitter.Particles[0].Position.Y, 0.01f);
    }

    [Fact]
    public void AnEffectMadeAfterAnotherIsGoneTakesTheRoomThatOneLeft()
    {
        ParticleEmitter Make() => new() { Burst = 300, Duration = 0, Lifetime = 0.2f, PlayOnEnable = true };
        var world = new SceneObject("world");
        game.Open(() => [world]);
        var first = world.Add(new SceneObject("burst", Make()));
        game.Wait(0.1f);
        Assert.Equal(300, first.Get<ParticleEmitter>()!.Count);
        first.Destroy();
        game.Wait(0.1f);

        // Made before the counter is read, so the emitter object itself is not counted.
        // PlayOnEnable starts it on being added, which puts the taking of its room inside the
        // measured span.
        var second = Make();
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Add(new SceneObject("burst", second));
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        game.Wait(0.1f);

        Assert.Equal(300, second.Count);
        // Allows 16 bytes for each of the 300 particles, 4800 in all, which leaves room for the
        // scene object but not for a new set of particles of any greater size.
        Assert.InRange(made, 0, 300 * 16);
    }

    [Fact]
    public void AOneShotEffectIsRemovedOnlyAfterItsLastLayer()
    {
        var top = new ParticleEmitter { Burst = 1, Duration = 0, Lifetime = 0.1f, DestroyWhenDone = true };
        var below = new ParticleEmitter { Burst = 1, Duration = 0, Lifetime = 1 };
        // The second emitter sits two levels down, so both starting it and waiting for it must
        // reach past direct children.
        game.Open(() => [new SceneObject("effect", top, new SceneObject("group", new SceneObject("layer", below)))]);

        top.Play();
        game.Wait(0.5f);
        // The top layer's particle died at 0.1, but the one below lives for 1 second and must hold
        // the whole effect until then.
        Assert.Equal((1, false), (below.Count, top.IsDestroyed));
        game.Wait(0.6f);
        Assert.True(top.IsDestroyed);
    }

    [Fact]
    public void ATrailCoversItsLastSecondsAndRunsOutAtRest()
    {
        var trail = new TrailRenderer { Seconds = 0.25f };
        game.Open(() => [new SceneObject("ball", trail)]);

        for (var frame = 1; frame <= 60; frame++)
        {
            trail.Owner.Position = new Vector3(frame / 10f, 0, 0);
            game.Frames(1);
        }

        Assert.Equal(6, trail.Points[^1].X);
        // At 0.1 a frame, a quarter of a second is 15 frames or 1.5 units, so the oldest point
        // lies at 6 - 1.5 = 4.5.
        Assert.Equal(4.5f, trail.Points[0].X, 0.01f);
        game.Wait(0.3f);
        Assert.All(trail.Points, point => Assert.Equal(6, point.X, 0.01f));
    }
}
