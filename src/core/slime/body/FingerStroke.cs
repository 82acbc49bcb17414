namespace SlimeToy.Core;

/// <summary>
/// What one finger does to the slime in one frame. It reads the slime's previous buffer and writes the new one.
/// </summary>
/// <param name="from">Where the finger was in the previous frame, in the slime's space.</param>
/// <param name="delta">How far it has moved since.</param>
public readonly struct FingerStroke(SlimeMeshDeformer slime, Vector3 from, Vector3 delta, bool isLifted)
{
    private const float SubStepLength = 0.4f;
    private const int MostSubSteps = 5;

    /// <summary>How far a finger's effect reaches, in finger radii.</summary>
    private const float Reach = 1.4f;

    private const float FirmGrip = 0.25f;

    /// <summary>
    /// Every sub-step rewrites all positions, so only the last one moves the slime and the finger seems to lag.
    /// The marks and the release kicks of all sub-steps add up.
    /// </summary>
    public void Apply()
    {
        int subSteps = Math.Clamp((int)MathF.Ceiling(delta.Length() / SubStepLength), 1, MostSubSteps);
        for (int step = 0; step < subSteps; step++)
        {
            Vector3 point = from + delta * step / subSteps;
            for (int y = 1; y < slime.slimeMaxY - 1; y++)
            {
                for (int x = 1; x < slime.slimeMaxX - 1; x++)
                {
                    int i = slime.getIndex_fromXY(x, y);
                    FingerTouch(i, slime.posPrev[i], point);
                }
            }
        }
    }

    private void FingerTouch(int i, Vector3 pos, Vector3 fingerPos)
    {
        slime.posNew[i] = pos;
        float reach = Reach * slime.fingerRadius;
        float remoteness = Vector2.DistanceSquared(pos.XY(), fingerPos.XY()) / (reach * reach);
        if (remoteness > 1)
        {
            return;
        }

        if (remoteness < 0.2f)
        {
            slime.isVertexUnderFinger[i] = true;
        }

        float radii = Reach * MathF.Sqrt(remoteness);
        float grip = 1 / (1 + MathF.Exp(-6 * ((1 - radii) * (slime.fingerStrength + 1) - 0.5f)));
        if (!isLifted)
        {
            Press(i, pos, grip);
        }
        else if (grip > FirmGrip)
        {
            Release(slime.vecData[i], pos.Z, grip);
        }
    }

    private void Release(VectorData vertex, float depth, float grip)
    {
        float stickiness = slime.materialStickiness;
        if (depth > 0)
        {
            if (slime.pokeEffect > 0.01f && grip > 0.7f)
            {
                stickiness -= slime.pokeEffect;
                vertex.velocity.Y += depth * slime.pokeEffect * 0.05f;
            }
            stickiness += stickiness * depth * 0.15f;
        }
        vertex.velocity.Z += -2 * slime.curPhysicsSpeed * stickiness;
    }

    private void Press(int i, Vector3 pos, float grip)
    {
        VectorData vertex = slime.vecData[i];
        vertex.isCurrentlyFixed = vertex.isPermanentlyFixed || (grip > FirmGrip && slime.isFixedDuringSwipe);

        Vector2 target = pos.XY() + delta.XY() * grip;
        if (StraysTooFar(i, target))
        {
            target = pos.XY();
        }

        if (!slime.isFlipProtection || !FoldsATriangle(i, target))
        {
            slime.posNew[i] = new Vector3(target, PressedDepth(i, pos.Z, grip));
        }
    }

    private float PressedDepth(int i, float depth, float grip)
    {
        float strength = slime.fingerPressStrength;
        float limit = (0.5f * grip + 0.5f) * 3.4f * strength;
        float pushed = depth + grip * strength;
        float goal = strength > 0 ? MathF.Min(limit, pushed) : MathF.Max(limit, pushed);
        float eased = goal + (depth - goal) * 0.7f;

        (Vector3[] around, int row) = (slime.posPrev, slime.slimeMaxX);
        return (6 * eased + around[i + 1].Z + around[i - 1].Z + around[i + row].Z + around[i - row].Z) / 10;
    }

    private bool StraysTooFar(int i, Vector2 target)
    {
        int row = slime.slimeMaxX;
        float acrossLimit = slime.xSizeSQR_Multiply_relativeMovementConstraintSQR;
        float upLimit = slime.ySizeSQR_Multiply_relativeMovementConstraintSQR;
        return Towards(i + 1, target).LengthSquared() > acrossLimit
            || Towards(i - 1, target).LengthSquared() > acrossLimit
            || Towards(i - row, target).LengthSquared() > upLimit
            || Towards(i + row, target).LengthSquared() > upLimit;
    }

    // The six neighbours that share a triangle with a vertex run clockwise round it, unless one is folded over.
    private bool FoldsATriangle(int i, Vector2 target)
    {
        int row = slime.slimeMaxX;
        Vector2 previous = Towards(i + 1, target);
        foreach (int neighbour in (ReadOnlySpan<int>)[i - row, i - row - 1, i - 1, i + row, i + row + 1, i + 1])
        {
            Vector2 next = Towards(neighbour, target);
            if (previous.X * next.Y - previous.Y * next.X > 0)
            {
                return true;
            }

            previous = next;
        }
        return false;
    }

    private Vector2 Towards(int vertex, Vector2 point) => slime.posPrev[vertex].XY() - point;
}
