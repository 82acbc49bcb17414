/*
 * Follows the ball over a ramp through the zones' enter and leave signals and swaps which walls
 * are solid. Enter1 and Exit2 compare each signal with the stored flags, so that an outer zone
 * acts only while its inner neighbour is empty. InBall and OutBall then flip both wall lists
 * through Switch and tell listeners.
 */
namespace SlimeToy.Pinball;

/// <summary>
/// A ramp that the ball can run over: on it, the walls below give way and the ramp's own walls hold it. Four
/// zones tell it where the ball is; only a run out through the far exit scores.
/// </summary>
public sealed class Bridge : Component
{
    public List<Collider2D> listPolygonCollider2D_wallBungs = [];
    public List<Collider2D> listPolygonCollider2D_wallGhosts = [];
    public SpriteRenderer? spriteRendererBridge;
    public required DetectionZone enter1;
    public required DetectionZone enter2;
    public required DetectionZone exit1;
    public required DetectionZone exit2;
    public bool isAvaiableReturnMove;

    public bool isEnter1;
    public bool isEnter2;
    public bool isExit1;
    public bool isExit2;
    public bool isInBridge;

    public event Action<bool>? eventBallInAreaBridge;

    public void Enter1(bool inside)
    {
        if (inside && !isEnter1 && !isEnter2)
        {
            InBall();
        }
        else if (!inside && isEnter1 && !isEnter2)
        {
            // Leaving the outer zone with the inner one empty means the ball came off at this end,
            // so nothing is scored.
            OutBall();
        }

        // Stored last, since the tests above need the previous state.
        isEnter1 = inside;
    }

    public void Exit2(bool inside)
    {
        // Coming on from the far end counts only if return runs are allowed.
        if (inside && !isExit2 && !isExit1 && isAvaiableReturnMove)
        {
            InBall();
        }
        else if (!inside && isExit2 && !isExit1)
        {
            Core.Q.Model.AddToScoreGamePoint(Core.Q.Data.gamesPoints.GAME_POINT_BRIDGE_COMPLETE);
            OutBall();
        }

        isExit2 = inside;
    }

    protected override void OnCreate()
    {
        spriteRendererBridge ??= Owner.Get<SpriteRenderer>();
        spriteRendererBridge?.SortingOrder = Core.Q.Data.ordersLayers.ORDER_BRIDGE;
        enter1.eventDetection += Enter1;
        enter2.eventDetection += inside => isEnter2 = inside;
        exit1.eventDetection += inside => isExit1 = inside;
        exit2.eventDetection += Exit2;
    }

    private void InBall()
    {
        Log.Info("InBall");
        Switch(onBridge: true);
    }

    private void OutBall()
    {
        Log.Info("OutBall");
        Switch(onBridge: false);
    }

    private void Switch(bool onBridge)
    {
        // On the ramp the first list lets the ball through and the second blocks it; off the ramp
        // it is the reverse.
        listPolygonCollider2D_wallBungs.ForEach(wall => wall.IsTrigger = onBridge);
        listPolygonCollider2D_wallGhosts.ForEach(wall => wall.IsTrigger = !onBridge);
        isInBridge = onBridge;
        eventBallInAreaBridge?.Invoke(onBridge);
    }
}
