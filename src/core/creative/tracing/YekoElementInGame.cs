namespace SlimeToy.Core;

/// <summary>A shape on the tracing overlay. Places are in the overlay's pixels, and timers in seconds left.</summary>
public sealed class YekoElementInGame
{
    public YekoElementState state;
    public Vector3[] points = [];
    public bool[] pointsIsPassed = [];
    public Rect spriteRect;
    public float curFormationTimer;
    public float curDestroyTimer;
    public float curLifeTimer;

    public bool CheckIsAllPointsPassed() => !pointsIsPassed.AsSpan().Contains(false);
}
