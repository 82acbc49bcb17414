/*
 * Runs one stroke at a time from the pointer: a press opens a kinematic curve, accepted steps add
 * trigger segments and spend ink, and a release, the ceiling or empty ink ends it. EndCurve then
 * makes the segments solid and lets the line fall, or hands them to an earlier line that they
 * cross. curPoints and boxColliders describe the latest stroke, while curves collects the lines of
 * the round until ResetDraw destroys them.
 */
namespace SlimeToy.PhysicsPuzzles;

/// <summary>Turns the player's strokes into solid lines, for as long as the ink lasts.</summary>
public sealed class HG_Draw : Component
{
    /// <summary>A stroke ends above this height, where the buttons are.</summary>
    public const float Ceiling = 3.5f;

    /// <summary>How much longer than its step a segment is, so that neighbours leave no gap.</summary>
    public const float SegmentOverlap = 0.03f;

    private const float ShortestStep = 0.1f;
    private const float SideClearance = 0.07f;
    private const float EndClearance = 0.05f;
    private const float ProbeHeight = 10;
    private const float StillSquared = 1e-10f;
    private const int FramesPerSoundUpdate = 20;

    public readonly List<Vector2> curPoints = [];
    public readonly List<SceneObject> boxColliders = [];
    public readonly List<SceneObject> curves = [];

    public required ProgressBar distanceBar;
    public required Label percentLabel;
    public required SceneObject pen;

    /// <summary>Shown over a step that is blocked.</summary>
    public required SceneObject grayLine;

    public required IReadOnlyList<HG_Colors> colorsPresets;
    public required SoundSource soundMel;

    /// <summary>The ink of one round, as a length of line.</summary>
    public float maxDistance;

    /// <summary>
    /// All layers but that of the drops, so water does not block a stroke.
    /// </summary>
    public int raycastMask = ~(1 << PuzzleLayers.Drops);

    public bool isDrawEnabled;
    public Vector2 worldSize = new(10);
    public SceneObject? curCurve;
    public float curDistance;
    public Color[] curColors = [Color.White];
    public int currentColorNum;

    private Vector2 mouse;
    private Vector2 oldMouse;
    private float tempRotation;

    public static HG_Draw? Instance { get => field.OrNull(); private set; }

    private bool HasMoved => Vector2.DistanceSquared(mouse, oldMouse) >= StillSquared;

    public void ResetDraw()
    {
        isDrawEnabled = true;
        // This clears curCurve first, so an unfinished stroke is destroyed with the other lines
        // and not made solid by EndCurve.
        PutPenAway();
        curDistance = maxDistance;
        UpdateDistance();
        curves.ForEach(curve => curve.Destroy());
        curves.Clear();
    }

    public void DrawSetEnable(bool isEnable)
    {
        isDrawEnabled = isEnable;
        if (!isEnable)
        {
            // Zero stands for "no earlier position"; FollowPointer tests for it and then tries a
            // point even if the pointer is still.
            oldMouse = Vector2.Zero;
        }
    }

    /// <summary>
    /// An index outside the presets falls back to the first one. Segments already drawn keep their
    /// colours.
    /// </summary>
    public void SetColor(int index) => curColors = (colorsPresets.ElementAtOrDefault(index) ?? colorsPresets[0]).colors;

    public Color GetNextColor()
    {
        // The index moves before it is read, so three colours starting from 0 come out as 1, 2, 0.
        // An index left over from a longer preset wraps to 0 as well.
        currentColorNum = currentColorNum + 1 < curColors.Length ? currentColorNum + 1 : 0;
        return curColors[currentColorNum];
    }

    /// <summary>The ink that is left, from 0 to 100.</summary>
    public int GetPercent() => (int)(Maths.Clamp01(curDistance / maxDistance) * 100);

    public void UpdateDistance()
    {
        distanceBar.Fill = curDistance / maxDistance;
        percentLabel.Text = $"{GetPercent()}%";
    }

    public void ReduceDistance(float value)
    {
        // The last step may overspend: with 0.05 left, a step of 0.1 gives -0.05. The step stays,
        // the stroke ends, and NewCurve refuses another.
        curDistance -= value;
        UpdateDistance();
        if (curDistance <= 0)
        {
            EndCurve();
        }
    }

    public void SetActiveGrayLine(bool active) => grayLine.Active = active;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => ResetDraw();

    protected override void OnFrame()
    {
        if (isDrawEnabled)
        {
            UpdateDraw();
        }
        else if (soundMel.IsPlaying)
        {
            soundMel.Stop();
        }
    }

    private void UpdateDraw()
    {
        mouse = Segments.PointerIn(worldSize);
        // Looking at the sound once in 20 frames keeps short halts of the pointer from chopping it
        // up.
        if (Clock.Frame % FramesPerSoundUpdate == 0)
        {
            UpdateSound();
        }

        if (mouse.Y > Ceiling)
        {
            EndCurve();
        }
        else
        {
            FollowPointer();
        }

        // Stored last, because HasMoved and the pen's swing compare this frame's position with the
        // previous one.
        oldMouse = mouse;
    }

    private void FollowPointer()
    {
        if (Input.WasPressed(MouseButton.Left))
        {
            NewCurve();
        }

        // Not only on the release itself, which a video or the shop may have taken.
        if (!Input.IsHeld(MouseButton.Left))
        {
            EndCurve();
        }
        else if (curCurve is not null)
        {
            UpdatePen(mouse, Vector2.Distance(oldMouse, mouse));

            // A mouse, unlike a finger, is already where it is pressed, and its stroke must begin there too.
            if (curPoints.Count == 0 || oldMouse == Vector2.Zero || HasMoved)
            {
                TryAddNewPoint(mouse);
            }
        }
    }

    private void UpdateSound()
    {
        if (!HasMoved || curCurve is null)
        {
            soundMel.Pause();
        }
        else if (!soundMel.IsPlaying)
        {
            soundMel.Play();
        }
    }

    private void UpdatePen(Vector2 position, float delta)
    {
        // The swing follows the distance travelled, not time, so a resting pen keeps its angle,
        // which stays between -45 and -15.
        tempRotation += delta;
        pen.At(position).Turned(0, 0, MathF.Sin(tempRotation) * 15 - 30);
    }

    private void NewCurve()
    {
        EndCurve();
        if (curDistance > 0)
        {
            curPoints.Clear();
            boxColliders.Clear();
            curCurve = Owner.Add(CurveTemplates.Curve());
            curves.Add(curCurve);
        }
    }

    private void TryAddNewPoint(Vector2 point)
    {
        if (curPoints is not [.., var last])
        {
            // While the stroke has no points, FollowPointer tries again each frame, so one pressed
            // inside an obstacle can begin once the pointer leaves it.
            TryAddFirstPoint(point);
        }
        else if (Vector2.Distance(last, point) is >= ShortestStep and var step && !CheckGrayLine(last, point))
        {
            // The segment and point must be recorded before the ink is spent, since ReduceDistance
            // may end the curve, and EndCurve reads both lists. A blocked step records nothing and
            // costs nothing, so the next try starts from the same last point.
            Add2DCollider(last, point);
            curPoints.Add(point);
            ReduceDistance(step);
        }
    }

    private void TryAddFirstPoint(Vector2 point)
    {
        // The downward ray gathers colliders above or at the point; Contains then drops those that
        // merely lie above it.
        var hits = World2D.RayAll(point + Vector2.UnitY * ProbeHeight, -Vector2.UnitY, ProbeHeight, raycastMask);
        if (!hits.Any(hit => hit.Collider.Contains(point)))
        {
            curPoints.Add(point);
            pen.Active = true;
        }
    }

    private RayHit2D? RayCast(Vector2 from, Vector2 to) =>
        World2D.Ray(from, to - from, Vector2.Distance(from, to) + EndClearance, raycastMask);

    private bool CheckGrayLine(Vector2 from, Vector2 to)
    {
        // A right angle to the step: going from (0, 0) to (1, 0) gives (0, -0.07). The three rays
        // cover a band 0.14 wide, more than the line's thickness of 0.08. The stroke's own
        // segments are still triggers, which the game's world settings hide from queries, so it
        // does not block itself.
        var side = new Vector2(to.Y - from.Y, from.X - to.X).Unit() * SideClearance;
        var isBlocked =
            (RayCast(from, to) ?? RayCast(from + side, to + side) ?? RayCast(from - side, to - side)) is not null;
        UpdateGrayLine(from, to);
        SetActiveGrayLine(isBlocked);
        return isBlocked;
    }

    private void UpdateGrayLine(Vector2 from, Vector2 to) => grayLine.Laid(from, to, Vector2.Distance(from, to));

    private void Add2DCollider(Vector2 from, Vector2 to)
    {
        // A step of 0.5 makes a segment of 0.53, which reaches 0.015 past each point.
        var length = Vector2.Distance(from, to) + SegmentOverlap;
        var segment = CurveTemplates.Segment(length).Laid(from, to, length);
        curCurve?.Add(segment);
        segment.Get<HG_Mel>()?.Init(GetNextColor());
        boxColliders.Add(segment);
    }

    private void EndCurve()
    {
        if (curCurve is not { } curve)
        {
            return;
        }

        // A press that laid no segment leaves no line behind and does not count as the first
        // curve.
        if (boxColliders.Count == 0)
        {
            curves.Remove(curve);
            curve.Destroy();
        }
        else
        {
            if (curves.Count == 1)
            {
                HG_Controller.Instance?.FirstCurveWasCreated();
            }

            // The check has to come before activation: once solid, the new segments would be hit
            // by its rays themselves.
            ActivateCollider(CheckEndCurve() ?? curve);
        }

        PutPenAway();
    }

    /// <summary>Hands the new segments to an earlier line that has fallen across them, and returns that line.</summary>
    private SceneObject? CheckEndCurve()
    {
        for (var i = 1; i < curPoints.Count; i++)
        {
            // The steps were clear when drawn, but earlier lines are dynamic and may have moved
            // into them since.
            if (RayCast(curPoints[i - 1], curPoints[i])?.Collider.Body?.Owner is { Tag: PuzzleTags.Curve } earlier)
            {
                boxColliders.ForEach(segment => Move(segment, earlier, segment.Position, segment.Rotation));
                return earlier;
            }
        }

        return null;

        // The scale is left as it is: lines have none of their own.
        static void Move(SceneObject segment, SceneObject curve, Vector3 position, Quaternion rotation)
        {
            // Position and rotation were read before the call, so putting them back after the
            // change of parent keeps the segment where it was drawn.
            segment.SetParent(curve);
            (segment.Position, segment.Rotation) = (position, rotation);
        }
    }

    /// <summary>Makes a line solid and lets it fall, with its origin at its centre of mass.</summary>
    private void ActivateCollider(SceneObject curve)
    {
        boxColliders.ForEach(segment => segment.Get<Collider2D>()?.IsTrigger = false);
        var body = curve.Get<Body2D>()!;
        body.Kind = BodyKind.Dynamic;

        var shift = body.CentreOfMass.WithZ() - curve.Position;
        curve.Position += shift;
        foreach (var segment in curve.Children)
        {
            // Moving the curve carries its children along, so each is moved back. With a shift of
            // (2, 1) the origin moves by that much and the segments stay in place.
            segment.Position -= shift;
        }
    }

    private void PutPenAway()
    {
        curCurve = null;
        pen.Active = false;
        SetActiveGrayLine(false);
    }
}
