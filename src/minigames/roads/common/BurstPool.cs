namespace SlimeToy.Roads;

/// <summary>
/// Bursts that are played where something happened and taken back once they are over. A run takes rings several
/// times a second, and each burst is a tree of emitters that would otherwise be built and thrown away.
/// </summary>
public sealed class BurstPool(Func<SR_ParticleRingTake> make)
{
    private readonly SceneObject spares = new SceneObject("spare bursts").Hidden();
    private readonly List<(SR_ParticleRingTake Burst, float Due)> playing = [];

    /// <summary>Builds bursts ahead of play, under a shown holder, so that the first ones taken are ready.</summary>
    public void Prepare(SceneObject holder, int count)
    {
        Hold(holder);
        for (var i = spares.Children.Count; i < count; i++)
        {
            // Shown and hidden at once, before any particle is born, so that its emitters have come to life.
            var burst = make();
            holder.Add(burst.Owner);
            spares.Add(burst.Owner);
        }
    }

    /// <summary>A burst that has played before, or a new one, for the caller to colour and place.</summary>
    public SR_ParticleRingTake Take() =>
        spares.Children is [.., var spare] && spare.Get<SR_ParticleRingTake>() is { } burst ? burst : make();

    /// <summary>
    /// Plays a burst in the world where something happened, and takes it back once its particles are gone, or after
    /// so many seconds at the latest.
    /// </summary>
    public void Place(SR_ParticleRingTake burst, SceneObject world, Vector3 position, Quaternion rotation, float seconds)
    {
        world.Add(burst.Owner);
        burst.Owner.Position = position;
        burst.Owner.Rotation = rotation;
        playing.Add((burst, Clock.Total + seconds));
    }

    /// <summary>Takes back the bursts that are over; their emitters stop as they are hidden.</summary>
    public void Step(SceneObject holder)
    {
        Hold(holder);

        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i].Burst.IsDestroyed)
            {
                playing.RemoveAt(i);
            }
            else if (Clock.Total >= playing[i].Due || IsOver(playing[i].Burst))
            {
                spares.Add(playing[i].Burst.Owner);
                playing.RemoveAt(i);
            }
        }
    }

    // Each emitter plays from the frame that shows it, so one that has neither particles nor emits is done.
    private static bool IsOver(SR_ParticleRingTake burst)
    {
        foreach (var emitter in burst.particleSystems)
        {
            if (emitter.IsPlaying)
            {
                return false;
            }
        }

        return true;
    }

    private void Hold(SceneObject holder)
    {
        if (spares.Parent is null)
        {
            holder.Add(spares);
        }
    }
}
