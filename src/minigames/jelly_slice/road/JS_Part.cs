/*
 * Runs one stretch of road from the moment the runner steps on it until it is removed. The road
 * generator first sets the flags for gate, jump and sweep and then calls SetRings, which prepares
 * the lane items. StartPart acts on the flags when the runner arrives; EndPart counts the part,
 * asks the generator for more road and, on a road's last part, moves the game's state on. OnFrame
 * sweeps the first ring and, once EndPart has raised isNeedDestroy, removes the part when the
 * runner is far enough away.
 */
namespace SlimeToy.JellySlice;

/// <summary>One bent piece of road: it opens lessons, the gate and the finish, and takes the rings in reach.</summary>
public sealed class JS_Part : Component
{
    public required MeshRenderer mf;
    public JS_Part_Type type;
    public int index;
    public int road;
    public float partLength = JS_RoadGenerator.PartLength;
    public float partSpeedProgress = 4;
    public JS_Ring[] rings = [];

    /// <summary>A ring whose centre lies nearer than this to the runner, across the road, is taken.</summary>
    public float distanceTake = 0.06f;

    public bool isMoveRing;
    public float speedMoveRing;
    /// <summary>
    /// Place of the sweep as a share of moveMaxValue, running between -1 and 1.
    /// </summary>
    public float moveValue;
    public float moveMaxValue;
    public bool moveDirRight;
    public bool isNeedDestroy;
    /// <summary>
    /// Empty until CalculateVertexInfo has run, and with an empty list the generator's weld bends
    /// no vertices.
    /// </summary>
    public List<JS_RoadGenerator_VertexInfo> verticesInfo = [];
    public bool isTouchGates;
    public bool isJumpHere;
    public bool isJumped;
    public float[] offsets_X_For3Colors = [-0.1f, 0, 0.1f];
    public float[] offsets_X_For4Colors = [-0.12f, -0.04f, 0.04f, 0.12f];

    private bool isEnded;

    private static JS_Controller Controller => JS_Controller.Instance!;

    /// <summary>The runner has come onto the part.</summary>
    public void StartPart()
    {
        var ball = Controller.ball;
        OpenLesson();
        if (isTouchGates && SliceManager.Instance is { } slicer)
        {
            slicer.SetMaterial(null);
            slicer.BreakShield(true);
            GatesController.Instance?.TestActionAlt();
            ball.PublicVibrate(30);
        }

        if (isJumpHere)
        {
            ball.Hop(0.2f, 0.9f);
            Controller.canMove = false;
            Controller.barAndLevelLabels.Active = false;
            SliceManager.Instance?.RotateCameraOnFinish();
        }

        var x = ball.targetPosition.Position;
        foreach (var ring in rings)
        {
            // Only the sideways gap counts, not how far along the part the ring stands. With a
            // reach of 0.06, a ring at x = 0.1 is taken by a runner at 0.05 but not by one at
            // 0.03.
            if (ring.OrNull() is { } live && Vector3.Distance(Across(live.ringCenter.Position), Across(x)) < distanceTake)
            {
                live.Take();
            }
        }

        if (type == JS_Part_Type.JumpToTarget)
        {
            ball.Hop(0.08f, 1);
            ball.Flip();
        }
    }

    /// <summary>The runner leaves the part; counted once.</summary>
    public void EndPart()
    {
        // A JumpToNext part may pass here again: the counting below is not repeated, but the
        // flying state is set again if it has changed.
        if (isEnded && type != JS_Part_Type.JumpToNext)
        {
            return;
        }

        if (!isEnded)
        {
            // This only arms the removal; OnFrame carries it out later, by distance, so the road
            // does not vanish right behind the runner.
            isEnded = isNeedDestroy = true;
            Controller.currentScore++;
            JS_RoadGenerator.Instance?.AddPartInDestroyList(this);
            JS_RoadGenerator.Instance?.CheckNeedGenerateNextRoad();
        }

        if (type == JS_Part_Type.JumpToTarget)
        {
            Controller.state = JS_Controller_State.S6_End;
            Controller.GameOver(true);
        }
        else if (type == JS_Part_Type.JumpToNext)
        {
            if (Controller.state != JS_Controller_State.S4_JumpToNext)
            {
                Controller.state = JS_Controller_State.S4_JumpToNext;
                Controller.sounds.startFly.Play();
            }

            if (!isJumped)
            {
                isJumped = true;
                Controller.roadsPassed++;
            }
        }
    }

    /// <summary>Sets the lane items; a sweep given a negative speed starts to the right.</summary>
    public void SetRings(JS_Ring[] newRings, JS_RoadGenerator_RingsCondition condition)
    {
        // A speed of -0.5 becomes 0.5 with moveDirRight set, so that the flag alone holds the
        // direction from here on.
        if (isMoveRing && speedMoveRing < 0)
        {
            (speedMoveRing, moveDirRight) = (-speedMoveRing, true);
        }

        rings = newRings;
        foreach (var ring in rings)
        {
            ring.Init();
        }

        moveMaxValue = Controller.ball.maxMoveX;
        PlaceSafeCoin(condition);
    }

    public void DestroyPart()
    {
        // Cleared first because the generator destroys the part with a delay, and OnFrame would
        // otherwise ask again on each frame until then.
        isNeedDestroy = false;
        JS_RoadGenerator.Instance?.DestroyPart(this);
    }

    /// <summary>Finds the vertices of the back face, which the road generator welds to the part before.</summary>
    public void CalculateVertexInfo()
    {
        var vertices = mf.Mesh!.Vertices;
        verticesInfo = [.. vertices.Index().Where(v => MathF.Abs(v.Item.Z) < 1e-5f).Select(v => new JS_RoadGenerator_VertexInfo(v.Index, v.Item))];
    }

    /// <summary>Sweeping rings do nothing when broken; the operation stays for the road's editors.</summary>
    public void BreakRing(float value)
    {
    }

    protected override void OnFrame()
    {
        if (isMoveRing && rings.Length > 0 && rings[0].OrNull() is { } first)
        {
            // At a speed of 0.5, a crossing from -1 to 1 takes 4 seconds.
            moveValue += Clock.Delta * speedMoveRing * (moveDirRight ? 1 : -1);
            // The value may overshoot its end by a frame's step. Testing the direction along with
            // the limit keeps such a value from turning the sweep round again on the next frame.
            if ((moveDirRight && moveValue >= 1) || (!moveDirRight && moveValue <= -1))
            {
                moveDirRight = !moveDirRight;
            }

            first.Owner.LocalPosition = first.Owner.LocalPosition with { X = moveValue * moveMaxValue };
        }

        // The limit is a squared distance: 3 means about 1.73 units.
        if (isNeedDestroy && Vector3.DistanceSquared(Owner.Position, Controller.ball.Owner.Position) >= 3)
        {
            DestroyPart();
        }
    }

    // Across the road, whichever way it runs.
    private Vector3 Across(Vector3 world) => Vector3.Dot(world - Owner.Position, Owner.Right) * Vector3.UnitX;

    /// <summary>A knife's safe gap holds a coin, in the free lane nearest the middle.</summary>
    private void PlaceSafeCoin(JS_RoadGenerator_RingsCondition condition)
    {
        if (rings.Length == 0 || rings[0].ringType != JS_Ring_Type.Ball || rings[0].knifeType is JS_Knife_Type.Gate or JS_Knife_Type.JumpToFinish)
        {
            return;
        }

        var filled = JS_RoadGenerator.Instance!.ringscondition_settings[(int)condition].bools;
        int[] byNearness = [1, 0, 2];
        var isSweeping = isMoveRing;
        foreach (var lane in byNearness)
        {
            // A sweep crosses the middle, so that lane is refused even when it is free. With only
            // lane 1 filled the coin goes to lane 0, at x = -0.1; with no lane left there is no
            // coin.
            if (!filled[lane] && !(isSweeping && lane == 1))
            {
                var coin = Owner.Add(JS_RoadGenerator.Instance.takeCoinPrefab());
                coin.LocalPosition = new Vector3(offsets_X_For3Colors[lane], 0.05f, 0);
                return;
            }
        }
    }

    private void OpenLesson()
    {
        if (Tutorial.Instance is not { isTutorial: true } tutorial)
        {
            return;
        }

        // The index starts again at 0 on each road, so the part number alone does not settle the
        // lesson; Offers also weighs the level and the road.
        var screen = index switch
        {
            5 => 1,
            12 => 2,
            31 => 3,
            38 => 4,
            _ => 0,
        };
        if (screen == 0 || !tutorial.Offers(screen, Controller.currentLevel, road))
        {
            return;
        }

        if (screen == 4)
        {
            SliceManager.Instance?.TutorialMedkit();
        }

        tutorial.OpenScreen(screen, false, 2.15f);
        // Read again after OpenScreen, so the game's state is changed only if the tutorial is
        // still on.
        if (tutorial.isTutorial)
        {
            Controller.state = JS_Controller_State.S0_None;
        }
    }
}
