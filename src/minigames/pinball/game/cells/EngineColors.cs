/*
 * Moves one object along a route in a frame-by-frame routine and takes blots along with it.
 * OnStart chooses what to move, listens for the hit or burst, and starts Move, which builds the
 * route once and then repeats it, with an optional rocking of nodeRotate after each lap. A hit
 * ends the motion through OnHit. In a group each burst brings back one blot, and the last burst
 * ends the motion.
 */
namespace SlimeToy.Pinball;

/// <summary>
/// A mover: it carries a cell or a board piece back and forth between two corners, or along a path, until the
/// piece is hit or the cell bursts.
/// </summary>
public sealed class EngineColors : Component
{
    /// <summary>Seconds that a path takes, however long it is.</summary>
    public const float PathSeconds = 3;

    public float HalfSize;
    public SceneObject? leftCorner;
    public SceneObject? rightCorner;
    public SceneObject? nodeRotate;
    public ColorCell? colorCell;
    public InterActionObject? InterActionObject;
    public SceneObject? moveTransform;
    public SceneObject? transformMove;
    public List<SceneObject>? transformsNodeList;
    public float VALUE_ANGLE_ROTATE;
    public float VALUE_TIME_ROTATE = 2;
    public EngineGroupColor? engineGroupColor;
    public Routine? seq;

    /// <summary>Local units a second.</summary>
    public float speed = 0.2f;

    protected override void OnStart()
    {
        // InterActionObject goes before colorCell, both as the thing carried and as the source of
        // the hit: with both set, the cell's own event is not listened to. A moveTransform
        // replaces the object that is moved, but not the source of the hit.
        var carried = (Component?)InterActionObject ?? colorCell;
        transformMove = moveTransform ?? carried?.Owner;
        if (InterActionObject is not null)
        {
            InterActionObject.eventEffectPoint += OnHit;
        }
        else if (colorCell is not null)
        {
            colorCell.eventEffectPoint += OnHit;
        }

        if (engineGroupColor is not null)
        {
            engineGroupColor.eventColorBurst += OnGroupBurst;
            engineGroupColor.eventCompleteEngineGroupColor += EndAnimation;
        }

        if (transformMove is not null)
        {
            seq = Run(Move(transformMove));
        }
    }

    /// <summary>
    /// Leaves the piece where it is at that moment. Before the routine has started there is nothing
    /// to stop.
    /// </summary>
    public void EndAnimation() => seq?.Stop();

    private IEnumerator<Wait> Move(SceneObject moved)
    {
        // Cells get their blots on the board's first frame, so the carrying starts on the next.
        yield return Wait.Frame;
        colorCell?.TempAttachBolts(Owner);
        foreach (var cell in engineGroupColor?.listColorCells ?? [])
        {
            cell.TempAttachBoltsGroup(Owner);
        }

        var start = moved.LocalPosition;
        List<Vector3> route = [start];
        var isTimed = false;
        if (leftCorner is not null && rightCorner is not null)
        {
            // The route is closed: start, one corner, the other corner, start. Chance picks the
            // corner that comes first. The corners are read once and in local space, so they need
            // the same parent as the moved piece.
            var (first, second) = Dice.Chance(0.5f) ? (rightCorner, leftCorner) : (leftCorner, rightCorner);
            route.AddRange([first.LocalPosition, second.LocalPosition, start]);
        }
        else if (transformsNodeList is { Count: > 0 } nodes)
        {
            // The start point is not part of a path, so the piece jumps to the first node. Each
            // lap begins there again, so a path without a jump has to end where it began.
            route = [.. nodes.Select(node => node.LocalPosition)];
            isTimed = true;
        }

        var length = route.Zip(route.Skip(1), Vector3.Distance).Sum();
        while (true)
        {
            for (var leg = 0; leg + 1 < route.Count; leg++)
            {
                var (from, to) = (route[leg], route[leg + 1]);
                // On a path each leg takes its share of 3 s: legs of 1 and 2 units take 1 s and 2
                // s. Between corners the speed decides: 1 unit at 0.2 takes 5 s. The small minimum
                // keeps a zero length or speed from dividing by zero.
                var seconds = isTimed ? PathSeconds * Vector3.Distance(from, to) / MathF.Max(length, 1e-4f)
                    : Vector3.Distance(from, to) / MathF.Max(speed, 1e-4f);
                for (var time = 0f; time < seconds; time += Clock.Delta)
                {
                    moved.LocalPosition = Vector3.Lerp(from, to, time / seconds);
                    yield return Wait.Frame;
                }

                // The last frame seldom falls exactly on the end of the leg, so the piece is set
                // there and no error builds up over the laps.
                moved.LocalPosition = to;
            }

            if (nodeRotate is not null)
            {
                yield return Wait.For(Rock(nodeRotate));
            }

            // A route of one point has no legs and so never yields; without this exit the endless
            // loop would freeze the game. With a nodeRotate it goes on, as the rocking yields.
            if (route.Count < 2 && nodeRotate is null)
            {
                yield break;
            }
        }
    }

    private IEnumerator<Wait> Rock(SceneObject node)
    {
        // Turns from zero to the angle and back, each way in VALUE_TIME_ROTATE, so the default of
        // 2 makes a rock of 4 s. The piece stands still meanwhile.
        foreach (var (from, to) in new[] { (0f, VALUE_ANGLE_ROTATE), (VALUE_ANGLE_ROTATE, 0f) })
        {
            for (var time = 0f; time < VALUE_TIME_ROTATE; time += Clock.Delta)
            {
                node.LocalEuler = new Vector3(0, 0, float.Lerp(from, to, time / VALUE_TIME_ROTATE));
                yield return Wait.Frame;
            }
        }

        node.LocalEuler = Vector3.Zero;
    }

    private void OnHit(Vector2 _)
    {
        if (colorCell is not null)
        {
            Core.Q.Model.AddToScoreGamePoint(Core.Q.Data.gamesPoints.GAME_POINT_COLOR_MOVE_CELL);
            // The blot goes back to its cell's node before the motion ends, so the paint shows
            // where the cell was hit. Without a colorCell a hit scores nothing here and just stops
            // the mover.
            colorCell.RecoveryAttachBolts();
        }

        EndAnimation();
    }

    private void OnGroupBurst(ColorCell cell)
    {
        Core.Q.Model.AddToScoreGamePoint(Core.Q.Data.gamesPoints.GAME_POINT_COLOR_MOVE_GROUP);
        // The motion goes on for the cells that are left. EngineGroupColor raises this event
        // before the completing one, so the last blot is also back in place before the mover
        // stops.
        cell.RecoveryAttachBoltsGroup();
    }
}
