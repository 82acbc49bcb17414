namespace SlimeToy.Roads;

/// <summary>The bursts of the road runners, which take their colours when they are made.</summary>
public static class RoadEffects
{
    /// <summary>A burst of several emitters that plays as it is placed, in the world's space.</summary>
    public static SR_ParticleRingTake Burst(params ParticleEmitter[] emitters)
    {
        var burst = new SR_ParticleRingTake { particleSystems = emitters };
        var owner = new SceneObject("ring burst", burst);
        foreach (var emitter in emitters)
        {
            emitter.PlayOnEnable = true;
            emitter.Space = Space.World;
            owner.Add(new SceneObject("burst", emitter));
        }

        return burst;
    }

    /// <summary>Puts a burst in the world where something happened, and lets it go after a while.</summary>
    public static void Place(SR_ParticleRingTake burst, SceneObject world, Vector3 position, Quaternion rotation, float seconds)
    {
        world.Add(burst.Owner);
        burst.Owner.Position = position;
        burst.Owner.Rotation = rotation;
        burst.Owner.Destroy(seconds);
    }
}
