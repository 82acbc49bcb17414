/*
 * Passes commands, game events and each frame's work on to the board's ball, flippers and cells.
 * LevelAction matches a command against the known ones and keeps a boost's action while it is on,
 * null when off. Slow motion begins here when that boost is on and the ball is in its area;
 * OnFrame then renews the aim line, which KickIfAiming uses for the kick. OnFrame also feeds the
 * trail and runs down the wait zone's timer.
 */
namespace SlimeToy.Pinball;

/// <summary>The board's commands, its frame and what its pieces tell it.</summary>
public sealed partial class Level
{
    public void LevelAction(ScriptableLevelAction action)
    {
        var actions = Data.typesLevelAction;
        if (action == actions.LEVEL_ACTION_FLIPPER_LEFT)
        {
            KickIfAiming(action.isAction, isLeft: true);
            flipperZone?.PressedKeyLeft(action.isAction);
        }
        else if (action == actions.LEVEL_ACTION_FLIPPER_RIGHT)
        {
            KickIfAiming(action.isAction, isLeft: false);
            flipperZone?.PressedKeyRight(action.isAction);
        }
        else if (action == actions.LEVEL_ACTION_START_BALL)
        {
            ballController?.ActionForce(action.v2List[0], action.floatList[0]);
        }
        else if (action == actions.LEVEL_ACTION_BOOST_SLOWMOTION)
        {
            // Stored before the call below, which reads it to decide whether slow motion may
            // begin.
            boostSlowMotion = action.isAction ? action : null;
            IsSetOnSlowMotionBoost(action.isAction);
        }
        else if (action == actions.LEVEL_ACTION_BOOST_FLIPPERS)
        {
            boostFlippers = action.isAction ? action : null;
            flipperZone?.IsSetOnFlippersBoost(action.isAction);
        }
        else if (action == actions.LEVEL_ACTION_BOOST_SUPER_BALL)
        {
            boostSuperBall = action.isAction ? action : null;
        }
    }

    /// <summary>Slows the ball at once if it is already in a slow-motion area.</summary>
    public void IsSetOnSlowMotionBoost(bool isOn)
    {
        if (ballController is { isAreaSlowMotion: true })
        {
            // Turning the boost off is treated like leaving the area, so slow motion ends with it.
            ActionOnEventBallInAreaBoostSlowMotion(isOn);
        }
    }

    /// <summary>
    /// Entering without the boost does nothing; leaving clears the flippers' aim whether or not the
    /// boost is on.
    /// </summary>
    public void ActionOnEventBallInAreaBoostSlowMotion(bool isArea)
    {
        if (boostSlowMotion is not null && isArea)
        {
            IsSlowMotionProcess = true;
        }
        else if (!isArea)
        {
            flipperZone?.IsSetOnSlowMotionBoostProcess(false, Vector3.Zero, Vector3.Zero);
            IsSlowMotionProcess = false;
        }
    }

    /// <summary>The kick's direction: towards the slope's aim point, but never back through the flipper.</summary>
    public Vector3 GetDirectTargetLine()
    {
        // The ball and both zones must exist by now. A ball at x = 0 belongs to the right side.
        var ball = ballController!.Owner.Position;
        var isLeft = ball.X < 0;
        var flipper = isLeft ? flipperZone!.leftFlipper : flipperZone!.rightFlipper;
        var slope = isLeft ? sloppersZone!.leftSlopper : sloppersZone!.rightSlopper;
        var pivot = flipper.nodePivoteRotate.Position;
        // The cross product turns the pivot-to-ball line a quarter turn, upwards on either side:
        // an offset of (1, 0) from the left pivot gives (0, 1).
        var normal = Vector3.Normalize(Vector3.Cross(ball - pivot, new Vector3(0, 0, isLeft ? -1 : 1)));
        var reach = Data.RADIUS_BALL * 1.5f * Data.SCALE_LEVEL;
        // The aim point is shifted towards the middle by one and a half ball radii.
        var target = slope.nodeSlowMotion.Position + new Vector3(isLeft ? reach : -reach, 0, 0);
        var toTarget = Vector3.Normalize(target - ball);
        // On the left, a target direction with a smaller x than the normal leans back past the
        // flipper, so the normal replaces it; the right side mirrors this.
        isAreaLimit = isLeft ? toTarget.X < normal.X : toTarget.X > normal.X;
        direction = isAreaLimit ? normal : toTarget;
        return direction;
    }

    public void ActionOnEventBallInAreaColorCell(ColorCell cell)
    {
        // The ball takes the cell's colour before the burst, and the event is raised on both sides
        // of it.
        ballController?.ColorBall = cell.colorSet;
        eventUpperOrderPaint?.Invoke();
        colorCellGroup?.BurstsColorCell(cell);
        eventUpperOrderPaint?.Invoke();
    }

    public void ActionOnEventCompleteBurstsColorCells() => EventGameOver(true);

    public void ActionOnEventBallInAreaDeadPit()
    {
        SoundManager.Instance?.PlaySound(SoundManager.Instance.gate1);
        EventGameOver(false);
        eventActionDeadPit?.Invoke();
    }

    public void EventGameOver(bool isComplete)
    {
        SoundManager.Instance?.IsPlaySoundBallOnTheWall(false);
        eventGameOver?.Invoke(isComplete);
    }

    /// <summary>Leaving the wait zone gives the ball its full time there again.</summary>
    public void DetectionZone_eventDetection(bool isArea)
    {
        isBallInAreaWaitBoss = isArea;
        if (!isArea)
        {
            Model.TimerWaitBossGameOver = Data.TIME_WAIT_BOSS_GAMEOVER;
        }
    }

    /// <summary>Each ball, the boss's one touch included, starts with its full time in the wait zone.</summary>
    public void ArmWaitZone() => Model.TimerWaitBossGameOver = Data.TIME_WAIT_BOSS_GAMEOVER;

    public void LoadScriptableLevelAction()
    {
        // Runs the queued commands in order, then empties the queue so that a second call does not
        // repeat them.
        foreach (var action in listScriptableLevelAction)
        {
            LevelAction(action);
        }

        listScriptableLevelAction.Clear();
    }

    protected override void OnFrame()
    {
        FeedTrail();
        if (boostSlowMotion is not null && isSlowMotionProcess && ballController is { } ball)
        {
            // Renewed each frame because the ball moves; a kick uses the latest value.
            vecDirectTargetLine = Vector3.Normalize(GetDirectTargetLine());
            flipperZone?.IsSetOnSlowMotionBoostProcess(true, ball.Owner.Position, vecDirectTargetLine);
        }

        // Time runs only in one-touch mode, once its action is used and while the ball is in the
        // zone.
        if (Model.isOneTouchMode && Model.isOneTouchModeUseAction && isBallInAreaWaitBoss)
        {
            Model.TimerWaitBossGameOver -= Clock.Delta;
            if (Model.TimerWaitBossGameOver <= 0)
            {
                Model.TimerWaitBossGameOver = 0;
                EventGameOver(false);
            }
        }
    }

    private void FeedTrail()
    {
        if (ballController is not { isPaintBall: true } ball || isDisableDrawLine)
        {
            return;
        }

        try
        {
            eventUpdateDrawLine?.Invoke(ball);
        }
        catch (Exception fault) when (fault is InvalidOperationException or ArgumentException or NullReferenceException)
        {
            Log.Warn(fault.Message);
            // A failing listener stops the trail, so the same fault is not logged on each frame.
            isDisableDrawLine = true;
        }
    }

    // During slow motion a press on the ball's side kicks it along the aim line, through the flippers.
    private void KickIfAiming(bool isPressed, bool isLeft)
    {
        if (!isSlowMotionProcess || !isPressed || ballController is not { } ball)
        {
            return;
        }

        var x = ball.Owner.LocalPosition.X;
        // Only the key on the ball's own side kicks; the other just moves its flipper.
        if (isLeft ? x < 0 : x >= 0)
        {
            ball.SetSlowMotionMoment();
            IsSlowMotionProcess = false;
            // The aim line has length 1, so FORCE_SLOW_MOTION alone sets the kick's strength.
            ball.AddActionForceSlowMotion(vecDirectTargetLine.XY() * Data.FORCE_SLOW_MOTION);
        }
    }
}
