/*
 * Adds extra motion to the cloth body on top of its springs. Through its adds field, the body
 * calls Stir once a frame and NoteRelease for vertices whose finger has gone. The wave shifts
 * vertex positions directly, while worms and bubbles change velocities, which the body's late step
 * turns into movement.
 */
namespace SlimeToy.Core;

/// <summary>The effects of one preset of the cloth body: waves, a push on release, worms and bubbles.</summary>
public sealed class AdditionalSettings : Component
{
    public bool isWave;

    /// <summary>Where the wave spreads from.</summary>
    public SceneObject? wavePoint;

    /// <summary>
    /// Empty until CalculateDistanceForWave runs, and until then the wave moves nothing. Indexes
    /// match the body's displacedVertices, so a new mesh needs a new measurement.
    /// </summary>
    public float[] distanceToWavePoint = [];
    public float sinParameter_Time;
    public float sinParameter_Dist;
    public bool isInverse;
    public float waveAmplitude;

    /// <summary>Starts a wave where a finger lets go.</summary>
    public bool isClickWave;

    public float timeDurationWave = 1;
    public float timerDuration;
    public bool isFingerUpForce;
    public float fingerUpForce;
    public bool isWorms;
    public float wormsForce = 5;
    public float wormsTime = 0.5f;
    public bool isBubbles;
    public float bubblesForce;
    public float bubblesTime = 0.5f;

    private float sinceWorms;
    private float sinceBubble;

    /// <summary>Makes these the body's effects, and measures how far each vertex lies from the wave's origin.</summary>
    public void CalculateDistanceForWave()
    {
        if (Pet.MeshDeformer.Instance is not { } body)
        {
            return;
        }

        body.adds = this;
        Vector3 origin = wavePoint?.Position ?? body.Owner.Position;
        distanceToWavePoint = Array.ConvertAll(
            body.displacedVertices, vertex => MathF.Round(Vector3.Distance(body.Owner.ToWorld(vertex), origin), 1));
    }

    /// <summary>
    /// The body calls this for each vertex it frees. The first call sets isWave, so the others
    /// return early and one vertex gives the origin.
    /// </summary>
    internal void NoteRelease(Vector3 place)
    {
        if (!isClickWave || isWave)
        {
            return;
        }

        isWave = true;
        timerDuration = timeDurationWave;
        wavePoint?.Position = place;
        CalculateDistanceForWave();
    }

    /// <summary>
    /// Runs after the body has cleared its finger marks, so here IsLoose rules out border vertices
    /// alone.
    /// </summary>
    internal void Stir(Pet.MeshDeformer body)
    {
        if (isClickWave)
        {
            timerDuration -= Clock.Delta;
            isWave &= timerDuration > 0;
        }
        if (isWave)
        {
            RollWave(body);
        }

        if (isWorms && IsDue(ref sinceWorms, wormsTime))
        {
            Wriggle(body);
        }

        if (isBubbles && IsDue(ref sinceBubble, bubblesTime))
        {
            Bubble(body);
        }
    }

    /// <summary>
    /// Time beyond the interval is dropped: with frames of 0.2 and an interval of 0.5, the third
    /// call reaches 0.6, returns true and restarts from 0.
    /// </summary>
    private static bool IsDue(ref float waited, float interval)
    {
        waited += Clock.Delta;
        if (waited < interval)
        {
            return false;
        }

        waited = 0;
        return true;
    }

    private static void Push(Pet.MeshDeformer body, Pet.VertexNeighbors ring, float force)
    {
        foreach (int vertex in ring.neighborsIndexes)
        {
            if (body.IsLoose(vertex))
            {
                body.vertexVelocities[vertex].Z += force;
            }
        }
    }

    private void RollWave(Pet.MeshDeformer body)
    {
        float time = sinParameter_Time * MathF.Round(Clock.Total, 1);
        for (int i = 0; i < distanceToWavePoint.Length; i++)
        {
            // The remainder makes a sawtooth. With time 1.5, distance 2 and sinParameter_Dist 0.5,
            // 2.5 % 2 is 0.5, so the vertex shifts by -0.5 amplitudes, or by 1.5 if isInverse.
            float phase = (time + distanceToWavePoint[i] * sinParameter_Dist) % 2;
            if (body.IsLoose(i))
            {
                body.displacedVertices[i].Z += (phase + (isInverse ? 1 : -1)) * waveAmplitude;
            }
        }
    }

    private void Wriggle(Pet.MeshDeformer body)
    {
        for (int i = 0; i < body.vertexVelocities.Length; i++)
        {
            if (body.IsLoose(i))
            {
                body.vertexVelocities[i] += Dice.OnSphere() * wormsForce;
            }
        }
    }

    private void Bubble(Pet.MeshDeformer body)
    {
        int centre = Dice.Range(0, body.vertexVelocities.Length);
        // With a bubblesForce of 3, the centre and first ring gain 6 and the second ring loses 3.
        // SpringBack skips a pinned centre, so it stays put.
        body.vertexVelocities[centre].Z += 2 * bubblesForce;
        Push(body, body.vertexNeighbors[centre], 2 * bubblesForce);
        Push(body, body.vertexNeighbors_2[centre], -bubblesForce);
    }
}
