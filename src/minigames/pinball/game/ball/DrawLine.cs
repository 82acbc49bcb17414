using System.Runtime.InteropServices;

namespace SlimeToy.Pinball;

/// <summary>
/// The paint trail: while the ball carries paint it draws 8 units of solid line in the paint's colour, then 4
/// units that fade out, and the ball is clean again. Every piece stays on the board for the whole level, so there
/// are thousands by its end: one batch draws them all, each piece at its own paint order among the blots.
/// </summary>
public sealed class DrawLine : Component
{
    public const float BaseDistance = 8;
    public const float FadeDistance = 4;
    public const int MostPointsInPiece = 200;
    private const float Epsilon = 0.00001f;

    // Bridges and splashes each give the trail a sorting order of its own; a board has a handful.
    private const int ReservedOrders = 16;

    // Pieces last the whole level, about one a frame while the tail fades: room for a long level from the start, so
    // that the list does not grow (and leave its old arrays behind) as the ball paints.
    public List<TrailPiece> lines = new(4096);

    /// <summary>Draws every piece, each segment at its piece's order.</summary>
    public LineBatch batch = new();
    public List<Vector3> pointsList = [];
    public Vector3 cursor;
    public BallController? ballController;
    public float MAGIC_SCALE = 0.008802817f;
    public int _baseOrderIndex = 81;
    public Color lastColor;
    public Color currentColor = Color.Hex(0x27cf85);

    /// <summary>World units.</summary>
    public float width = 0.02f;

    public float Distance;
    public Vector3 lastPosition;
    public float checkDistanceEpsilon;
    public bool isSumEpsilonDistance;
    public float lastFadeLine;
    public bool isNewLineDraw = true;
    public Color _currentColorLine;

    private TypeDrawLine phase;

    public event Action? eventCompleteDrawLine;

    public TypeDrawLine typeDrawLine
    {
        get => phase;
        set
        {
            phase = value;
            switch (value)
            {
                case TypeDrawLine.None:
                    eventCompleteDrawLine?.Invoke();
                    isNewLineDraw = true;
                    break;
                case TypeDrawLine.Fade:
                    (Distance, lastFadeLine) = (FadeDistance, 1);
                    break;
                case TypeDrawLine.Base:
                    Distance = BaseDistance;
                    break;
            }
        }
    }

    private Vector3 BallPoint => (ballController!.Owner.Position.XY()).WithZ();

    public void Init(SceneObject parent)
    {
        Owner.LocalScale = new Vector3(MAGIC_SCALE);
        Owner.Add(batch);
        LineBatch.Reserve(lines.Capacity, ReservedOrders);
    }

    /// <summary>Called each frame while the ball carries paint.</summary>
    public void UpdateStart(BallController ball)
    {
        if (ballController is null)
        {
            ballController = ball;
            StartFresh();
        }
        else if (phase == TypeDrawLine.None)
        {
            // A trail that ended has a stale last point: the next one starts at the ball, on its own.
            StartFresh();
        }

        if (currentColor != ball.ColorBall)
        {
            typeDrawLine = TypeDrawLine.Base;
            (lastColor, currentColor) = (currentColor, ball.ColorBall);
            LineNew();
        }

        if (IsAreaSmallValues())
        {
            LineContinue();
        }
    }

    /// <summary>The ball is over a blot: a new colour starts a new solid line, the same colour tops it up.</summary>
    public void NewPaintOnBall(bool isArea, Color colour)
    {
        if (ballController is null)
        {
            return;
        }

        if (currentColor == ballController.ColorBall)
        {
            var wasBase = phase == TypeDrawLine.Base;
            typeDrawLine = TypeDrawLine.Base;
            if (wasBase)
            {
                return;
            }
        }
        else
        {
            typeDrawLine = TypeDrawLine.Base;
            Core.Q.Model.UpperOrderPaint();
        }

        (lastColor, currentColor) = (currentColor, ballController.ColorBall);
        LineNew();
    }

    public void ActionOnEventUpperOrderPaint() => Core.Q.Model.UpperOrderPaint();

    public void ResetDrawLine()
    {
        eventCompleteDrawLine?.Invoke();
        isNewLineDraw = true;
        phase = TypeDrawLine.None;
    }

    private void StartFresh()
    {
        typeDrawLine = TypeDrawLine.Base;
        currentColor = ballController!.ColorBall;
        lastPosition = BallPoint;
        isNewLineDraw = true;
        LineNew();
    }

    // Counts the distance travelled and moves the phase on; false when the frame draws nothing.
    private bool IsAreaSmallValues()
    {
        var point = BallPoint;
        var moved = Vector3.Distance(lastPosition, point);
        lastPosition = point;
        Distance -= moved;
        if (Distance <= 0)
        {
            Distance = 0;
            if (phase == TypeDrawLine.Fade)
            {
                typeDrawLine = TypeDrawLine.None;
                return false;
            }

            typeDrawLine = TypeDrawLine.Fade;
        }

        if (moved < Epsilon)
        {
            checkDistanceEpsilon = isSumEpsilonDistance ? checkDistanceEpsilon + moved : moved;
            isSumEpsilonDistance = true;
            if (checkDistanceEpsilon < Epsilon)
            {
                return false;
            }
        }

        isSumEpsilonDistance = false;
        checkDistanceEpsilon = 0;
        return true;
    }

    private void LineContinue()
    {
        if (phase != TypeDrawLine.Base)
        {
            AddFadePiece();
        }
        else if (pointsList.Count > MostPointsInPiece)
        {
            LineNew();
        }
        else if (!pointsList.Contains(BallPoint))
        {
            pointsList.Add(BallPoint);
            Extend(BallPoint);
        }
    }

    private void LineNew()
    {
        if (lines.Count > 0 && !isNewLineDraw)
        {
            Extend(BallPoint);
        }

        SetNewLine();
    }

    // A point added to the last piece draws the segment from its last point, in the piece's end colour.
    private void Extend(Vector3 point)
    {
        ref var piece = ref CollectionsMarshal.AsSpan(lines)[^1];
        if (piece.PointCount > 0)
        {
            batch.Add(piece.LastPoint, point, width, piece.EndColor, piece.EndColor, piece.SortingOrder);
        }

        piece.Add(point);
    }

    private void SetNewLine()
    {
        isNewLineDraw = false;
        var isFading = phase == TypeDrawLine.Fade;
        var start = isFading ? currentColor with { A = Distance * 0.25f } : currentColor;
        var end = isFading ? currentColor with { A = 0 } : currentColor;
        Piece(start, end, hasCaps: true);
        Extend(BallPoint);
        pointsList.Clear();
        pointsList.Add(BallPoint);
    }

    // One piece a frame, so the tail's alpha falls evenly over its length.
    private void AddFadePiece()
    {
        var from = lines.Count > 0 && lines[^1].PointCount > 0 ? lines[^1].LastPoint : BallPoint;
        var startAlpha = lastFadeLine;
        var endAlpha = Distance * 0.25f;
        var piece = Piece(currentColor with { A = startAlpha }, currentColor with { A = endAlpha }, hasCaps: false);
        lastFadeLine = endAlpha;
        ref var added = ref CollectionsMarshal.AsSpan(lines)[^1];
        added.Add(from);
        added.Add(BallPoint);
        batch.Add(Uncapped(from, BallPoint), BallPoint, width, piece.StartColor, piece.EndColor, piece.SortingOrder);
        pointsList.Clear();
        pointsList.Add(from);
        pointsList.Add(BallPoint);
    }

    // The batch rounds every piece's ends, and where two see-through steps of the tail overlap they show darker.
    // Starting a step up to half a width later leaves only a sliver of overlap at each joint.
    private Vector3 Uncapped(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        return length < Epsilon ? from : Vector3.Lerp(from, to, Math.Min(width / 2, length / 2) / length);
    }

    private TrailPiece Piece(Color start, Color end, bool hasCaps)
    {
        var piece = new TrailPiece(start, end, Core.Q.Model.current_order_color_paint, hasCaps);
        _currentColorLine = start;
        ballController!.SetColorByLine = start;
        lines.Add(piece);
        return piece;
    }
}
