/*
 * Changes vertex velocities from the state of neighbouring vertices. The body runs these passes
 * late in the frame, once the finger marks are set and before SpringBack turns velocities into
 * positions. Level and Repel work from positions, PassOnFlow from velocities.
 */
namespace SlimeToy.Pet;

/// <summary>The passes over neighbouring vertices that make the cloth body behave like water.</summary>
internal static class ClothWater
{
    /// <summary>Draws every loose vertex towards its neighbours.</summary>
    public static void Level(MeshDeformer body, float share)
    {
        for (int i = 0; i < body.displacedVertices.Length; i++)
        {
            if (!body.IsLoose(i))
            {
                continue;
            }

            // The pulls are summed, not averaged, so more neighbours pull harder. Pinned and held
            // neighbours pull too.
            foreach (int neighbour in body.vertexNeighbors[i].neighborsIndexes)
            {
                body.vertexVelocities[i] += (body.displacedVertices[neighbour] - body.displacedVertices[i]) * share;
            }
        }
    }

    /// <summary>Lets every loose vertex pick up the sideways velocity of its loose neighbours.</summary>
    public static void PassOnFlow(MeshDeformer body, float share)
    {
        for (int i = 0; i < body.displacedVertices.Length; i++)
        {
            // Velocities change in place, so later vertices read values already raised in this
            // pass.
            foreach (int neighbour in body.vertexNeighbors[i].neighborsIndexes)
            {
                if (body.IsLoose(i) && body.IsLoose(neighbour))
                {
                    body.vertexVelocities[i] += body.vertexVelocities[neighbour].XY().WithZ() * share;
                }
            }
        }
    }

    /// <summary>Spreads a mark outwards from the fingers, ring by ring, and drives marked vertices apart.</summary>
    public static void Repel(MeshDeformer body)
    {
        for (int i = 0; i < body.displacedVertices.Length; i++)
        {
            if (body.IsLoose(i))
            {
                foreach (int neighbour in body.vertexNeighbors[i].neighborsIndexes)
                {
                    RepelFrom(body, i, neighbour);
                }
            }
            else if (!body.IsBorder(i))
            {
                body.repulsionValues[i] = 1;
            }
        }
    }

    private static void RepelFrom(MeshDeformer body, int vertex, int neighbour)
    {
        ref int mark = ref body.repulsionValues[vertex];
        if (mark < 1 && body.repulsionValues[neighbour] > 0)
        {
            // Marks count rings outwards: a held vertex has 1, its neighbour gets 2, the next 3.
            mark = body.repulsionValues[neighbour] + 1;
        }

        bool isHeld = body.isVertexUnderFinger[neighbour];
        if (!isHeld && mark < 1)
        {
            return;
        }

        // This runs once per neighbour, so a mark can drop by several in one such frame.
        if (Clock.Frame % 20 == 0)
        {
            mark--;
        }

        Vector2 gap = 4 * (body.displacedVertices[neighbour] - body.displacedVertices[vertex]).XY();
        // The gap is four times the real offset. With a repulsionSqrDist of 1, an offset of 1
        // gives 16, which passes the limit of 50 for a held neighbour but not the 1 for others.
        if (gap.LengthSquared() <= body.repulsionSqrDist * (isHeld ? 50 : 1))
        {
            body.vertexVelocities[vertex] += new Vector3(gap * -21, 1) * body.repulsionFactor;
        }
    }
}
