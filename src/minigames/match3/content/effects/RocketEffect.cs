namespace SlimeToy.Match3;

/// <summary>
/// A rocket's flight: it heads for the target pushed aside by an offset that shrinks to nothing as it nears, so it
/// swerves out and comes in straight, nose first, with sparks behind.
/// </summary>
public sealed class RocketEffect : StrikeEffect
{
    /// <summary>The picture's nose, in degrees from the right, as it is drawn.</summary>
    public float noseAngle = 45;

    public (float min, float max) offsetDistace = (60, 140);
    public (float min, float max) offsetAngle = (60, 120);

    /// <summary>How long the flight takes; its speed is set from it on the first frame.</summary>
    public float seconds = FieldEffects.FlySeconds;

    public Color sparks = Color.White;

    private float _speed;
    private Vector3 offset;
    private float k = -1;
    private float sparkDue;

    protected override void Initialize()
    {
        base.Initialize();

        // One draw of chance gives the side and the size of the swerve.
        var draw = Dice.Range(-1f, 1f);
        var side = draw < 0 ? -1 : 1;
        var spread = Math.Abs(draw);
        var along = Vector3.Normalize(targetPosition - startPosition + new Vector3(1e-3f, 0, 0));
        var angle = side * (offsetAngle.min + (offsetAngle.max - offsetAngle.min) * spread) * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(angle);
        offset = new Vector3(along.X * cos - along.Y * sin, along.X * sin + along.Y * cos, 0)
            * (offsetDistace.min + (offsetDistace.max - offsetDistace.min) * spread);
    }

    protected override Vector3 GetNewPosition(Vector3 goal)
    {
        var place = Body.LocalPosition;
        if (k < 0)
        {
            var distance = Vector3.Distance(place, goal);
            if (distance < 1)
            {
                // Already there: a swerve would have no way back.
                offset = Vector3.Zero;
            }

            k = offset == Vector3.Zero ? 0 : distance / offset.Length();
            _speed = (distance + offset.Length()) / Math.Max(0.05f, seconds);
        }

        var step = _speed * Clock.Delta;
        if (k != 0)
        {
            offset = Toward(offset, Vector3.Zero, step / k);
        }

        var next = Toward(place, goal + offset, step);
        if (Vector3.Distance(next, goal) <= step && offset.LengthSquared() < 1)
        {
            next = goal;
        }

        Face(next - place);
        Trail(place);
        return next;
    }

    private static Vector3 Toward(Vector3 from, Vector3 to, float most)
    {
        var gap = to - from;
        var length = gap.Length();
        return length <= most ? to : from + gap / length * most;
    }

    private void Face(Vector3 heading)
    {
        if (heading.LengthSquared() > 1e-4f)
        {
            Body.LocalEuler = new Vector3(0, 0, MathF.Atan2(heading.Y, heading.X) * 180 / MathF.PI - noseAngle);
        }
    }

    // A spark is left behind every few hundredths of a second, and fades where it was dropped.
    private void Trail(Vector3 at)
    {
        sparkDue -= Clock.Delta;
        if (sparkDue > 0 || Body.Parent is not Widget parent)
        {
            return;
        }

        sparkDue = 0.03f;
        var spark = new Sprite("spark", FieldEffects.Spark) { Size = new Vector2(46), Color = sparks, Depth = Body.Depth - 1, LocalPosition = at };
        parent.Add(spark);
        spark.Add(new FieldEffect(0.3f, t =>
        {
            spark.Alpha = 1 - t;
            var shrink = 1 - 0.6f * t;
            spark.LocalScale = new Vector3(shrink, shrink, 1);
        }));
    }
}
