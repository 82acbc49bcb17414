namespace SlimeToy.Match3;

/// <summary>
/// A flight that leaves sideways and curves in: with time running from 1 to 0 and Q = target + offset·time, it stands
/// at Q + (start − Q)·time, so it ends exactly on the target.
/// </summary>
public class NodeEffect : StrikeEffect
{
    /// <summary>How much of the flight passes a second.</summary>
    public (float min, float max) speed = (1.5f, 1.9f);

    /// <summary>How far the curve swings out, in the parent's units, and at what angle from the right.</summary>
    public (float min, float max) offsetDistace = (160, 300);
    public (float min, float max) offsetAngle = (-150, 150);

    public float time = 1;
    protected float _speed;
    protected Vector3 offset;

    // The flights' spread comes from a sequence of their own, not the game's chance, which would then deal other
    // sweets than it does without them.
    private static float spread;

    protected override void Initialize()
    {
        base.Initialize();
        _speed = Spread(speed);
        var angle = Spread(offsetAngle) * MathF.PI / 180;
        offset = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * Spread(offsetDistace);
    }

    private static float Spread((float min, float max) range)
    {
        spread = (spread + 0.618034f) % 1;
        return range.min + (range.max - range.min) * spread;
    }

    protected override Vector3 GetNewPosition(Vector3 goal)
    {
        time = Math.Max(0, time - _speed * Clock.Delta);
        if (time == 0)
        {
            return goal;
        }

        var bend = goal + offset * time;
        return bend + (startPosition - bend) * time;
    }
}
