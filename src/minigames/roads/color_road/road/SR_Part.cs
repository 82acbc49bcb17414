namespace SlimeToy.Roads;

/// <summary>A short piece of road. It judges its rings as the ball enters it, and counts once the ball leaves.</summary>
public sealed class SR_Part : Component
{
    public SR_Part_Type type;
    public int index;
    public int road;
    public float partLength = RoadWelding.PartLength;

    /// <summary>Parts a second.</summary>
    public float partSpeedProgress = 4;

    public required MeshRenderer mr;

    /// <summary>This part's own copy of the mesh, bent at its rear edge.</summary>
    public required Mesh mf;

    public MeshCollider3D? mc;
    public SR_Ring[] rings = [];

    /// <summary>How near across the road a ring's middle must be to the ball to be taken.</summary>
    public required float distanceTake;

    public bool isMoveRing;
    public float speedMoveRing;

    /// <summary>From -1 to 1: the moving ring's place as a share of the ball's reach.</summary>
    public float moveValue;

    public float moveMaxValue;
    public bool moveDirRight;

    /// <summary>The ball has left the part.</summary>
    public bool isNeedDestroy;

    public IReadOnlyList<SR_RoadGenerator_VertexInfo> verticesInfo = [];

    /// <summary>Lane places across the part, for rows of three and of four.</summary>
    public required float[] offsets_X_For3Colors;

    public required float[] offsets_X_For4Colors;

    private bool isCounted;

    // Parts are used in the frame that makes them, before they start.
    private static SR_Ball Ball => SR_Ball.Instance!;

    /// <summary>Takes every ring whose middle is close enough across the road to the ball's point.</summary>
    public void StartPart()
    {
        var x = Ball.targetPosition.Position.X;
        foreach (var ring in rings)
        {
            if (ring.OrNull() is not null && MathF.Abs(ring.ringCenter.Position.X - x) < distanceTake)
            {
                ring.Take();
            }
        }
    }

    /// <summary>Counts the part once, and may start the next road, the jump or the fall into the target.</summary>
    public void EndPart()
    {
        if (isCounted)
        {
            return;
        }

        isCounted = isNeedDestroy = true;
        var controller = SR_Controller.Instance!;
        controller.currentScore++;
        SR_RoadGenerator.Instance!.AddPartInDestroyList(this);
        SR_RoadGenerator.Instance.CheckNeedGenerateNextRoad();
        if (type is SR_Part_Type.JumpToTarget or SR_Part_Type.JumpToNext)
        {
            controller.state = type == SR_Part_Type.JumpToTarget
                ? SR_Controller_State.S5_JumpInTarget
                : SR_Controller_State.S4_JumpToNext;
            controller.soundStartFly.Play();
        }
    }

    public void SetRings(SR_Ring[] _rings, SR_RoadGenerator_RingsCondition _ringsCondition)
    {
        if (isMoveRing && speedMoveRing < 0)
        {
            (speedMoveRing, moveDirRight) = (-speedMoveRing, true);
        }

        rings = _rings;
        foreach (var ring in rings)
        {
            ring.Init();
        }

        moveMaxValue = Ball.maxMoveX;
    }

    public void DestroyPart()
    {
        isNeedDestroy = false;
        SR_RoadGenerator.Instance?.DestroyPart(this);
    }

    /// <summary>Finds the vertices of the rear edge, which are bent onto the part before.</summary>
    public void CalculateVertexInfo() => verticesInfo =
        [.. RoadWelding.RearEdge(mf).Select(vertex => new SR_RoadGenerator_VertexInfo(vertex.Index, vertex.Delta))];

    /// <summary>Has nothing to do on the colour road.</summary>
    public void BreakRing(float _forceMultiplier) { }

    protected override void OnFrame()
    {
        if (isMoveRing && rings.FirstOrDefault().OrNull() is { } ring)
        {
            MoveRing(ring);
        }

        if (isNeedDestroy && Vector3.DistanceSquared(Owner.Position, Ball.Owner.Position) >= 3)
        {
            DestroyPart();
        }
    }

    // Swings between the ends of the ball's reach; the turn is not clamped, so it overshoots by a frame.
    private void MoveRing(SR_Ring ring)
    {
        moveValue += (moveDirRight ? 1 : -1) * Clock.Delta * speedMoveRing;
        if ((moveDirRight && moveValue >= 1) || (!moveDirRight && moveValue <= -1))
        {
            moveDirRight = !moveDirRight;
        }

        ring.Owner.LocalPosition = ring.Owner.LocalPosition with { X = moveValue * moveMaxValue };
    }
}
