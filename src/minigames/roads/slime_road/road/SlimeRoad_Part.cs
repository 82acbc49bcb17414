namespace SlimeToy.Roads;

/// <summary>A part of the slime road or of a flight, with at most one ring, judged as the ball enters the part.</summary>
public sealed class SlimeRoad_Part : Component
{
    public SlimeRoad_Part_Type type;
    public float partLength = RoadWelding.PartLength;

    /// <summary>Parts a second.</summary>
    public float partSpeedProgress = 4;

    public required MeshRenderer mr;

    /// <summary>This part's own copy of the mesh, bent at its rear edge; the collider carries it for the blots.</summary>
    public required Mesh mf;

    public required MeshCollider3D mc;
    public SlimeRoad_Ring? ring;

    /// <summary>Across the road, nearer than this to the ring's middle takes it.</summary>
    public required float distanceTake;

    /// <summary>Nearer than this, and not near enough to take it, touches the rim.</summary>
    public required float maxDistanceLose;

    public bool isMoveRing;
    public required float speedMoveRing;
    public float moveValue;
    public float moveMaxValue;
    public bool moveDirRight;
    public bool isNeedDestroy;

    /// <summary>Entering the part starts a new hop.</summary>
    public bool isStartJump;

    private static SlimeRoad_Ball Ball => SlimeRoad_Ball.Instance!;

    private static SlimeRoad_Controller Controller => SlimeRoad_Controller.Instance!;

    public void StartPart()
    {
        if (ring.OrNull() is not { } present || !present.Owner.Active)
        {
            return;
        }

        var dx = MathF.Abs(present.ringCenter.Position.X - Ball.targetPosition.Position.X);
        if (dx < distanceTake)
        {
            Take(present);
        }
        else if (dx < maxDistanceLose)
        {
            Controller.currentStreak = 0;
            CheckIsFly();
            if (Controller.state == SlimeRoad_Controller_State.S1_Jumping)
            {
                Controller.GameOver(isWin: false);
            }
        }
        else
        {
            Controller.currentStreak = 0;
            CheckIsFly();
            present.BreakRing(1);
        }
    }

    /// <summary>A missed flight ring ends the flight: this part becomes its last, and the rest of it goes.</summary>
    public void CheckIsFly()
    {
        if (Controller.state == SlimeRoad_Controller_State.S3_Fly)
        {
            type = SlimeRoad_Part_Type.EndFly;
            Ball.curPartProgress = 1;
            SlimeRoad_RoadGenerator.Instance!.DestroyAllParts(isImmediately: false);
        }
    }

    public void EndPart()
    {
        isNeedDestroy = true;
        SlimeRoad_RoadGenerator.Instance!.AddPartInDestroyList(this);
        var next = type switch
        {
            SlimeRoad_Part_Type.JumpToFly => SlimeRoad_Controller_State.S2_StartFly,
            SlimeRoad_Part_Type.JumpToTarget => SlimeRoad_Controller_State.S5_JumpInTarget,
            SlimeRoad_Part_Type.EndFly => SlimeRoad_Controller_State.S4_EndFly,
            _ => (SlimeRoad_Controller_State?)null,
        };
        if (next is { } state)
        {
            Controller.ChangeState(state);
        }
    }

    /// <summary>Puts a ring on the part at a random place across it; one in three swings.</summary>
    public void SetRing(SlimeRoad_Ring _ring, SlimeRoad_Ring_Type _typeRing, float _revealTime)
    {
        ring = _ring;
        Owner.Add(_ring.Owner).LocalRotation = Quaternion.Identity;
        moveMaxValue = Ball.maxMoveX;
        moveValue = Dice.Range(-1f, 1f);
        _ring.Owner.LocalPosition = new Vector3(moveValue * moveMaxValue, 0, 0);
        isMoveRing = Dice.Range(0, 3) == 0;
        moveDirRight = Dice.Range(0, 2) == 0;
        _ring.Init(_typeRing, _revealTime);
    }

    public void BreakRing(float _forceMultiplier) => ring.OrNull()?.BreakRing(_forceMultiplier);

    public void RingChangeMaterial(Material material) => ring.OrNull()?.ChangeMaterial(material);

    public void DestroyPart()
    {
        isNeedDestroy = false;
        SlimeRoad_RoadGenerator.Instance?.DestroyPart(this);
    }

    protected override void OnFrame()
    {
        if (isMoveRing && ring.OrNull() is { } swinging)
        {
            moveValue += (moveDirRight ? 1 : -1) * Clock.Delta * speedMoveRing;
            if ((moveDirRight && moveValue >= 1) || (!moveDirRight && moveValue <= -1))
            {
                moveDirRight = !moveDirRight;
            }

            swinging.Owner.LocalPosition = swinging.Owner.LocalPosition with { X = moveValue * moveMaxValue };
        }

        if (isNeedDestroy && Vector3.DistanceSquared(Owner.Position, Ball.Owner.Position) >= 4)
        {
            DestroyPart();
        }
    }

    private void Take(SlimeRoad_Ring present)
    {
        present.ChangeMaterial(Ball.BallMaterial);
        present.Take();
        if (Controller.state != SlimeRoad_Controller_State.S3_Fly)
        {
            return;
        }

        if (present.type == SlimeRoad_Ring_Type.Slime)
        {
            present.BreakRing2(0.5f);
        }
        else
        {
            SlimeRoad_TweenTimeScale.Instance?.PlayTween(0.4f, 1, 0.8f);
            present.BreakRing3();
        }
    }
}
