namespace SlimeToy.Host;

/// <summary>Counts frames, game time and physics steps.</summary>
internal sealed class FrameClock
{
    // Keeps a step that is due from slipping a frame through rounding.
    private const double Tolerance = 1e-6;

    private double physicsDebt;
    private float frameDelta;
    private bool inPhysicsStep;

    public float Scale { get; set => field = Math.Max(0, value); } = 1;

    public float PhysicsStep { get; set => field = Math.Max(0.001f, value); } = 0.02f;

    public float LongestFrame { get; set; } = 1f / 3;

    public int RequestedRate { get; set; } = Clock.HighestRate;

    public int Frame { get; private set; }

    public float Delta => inPhysicsStep ? PhysicsStep : frameDelta;

    public float RealDelta { get; private set; }

    public double Total { get; private set; }

    // Starts above zero: offers compare it with a "last used" that defaults to zero.
    public double RealTotal { get; private set; } = 0.001;

    public void BeginFrame(float seconds, bool isFrozen)
    {
        Frame++;
        RealDelta = seconds;
        RealTotal += seconds;
        frameDelta = isFrozen ? 0 : Math.Min(seconds, LongestFrame) * Scale;
        Total += frameDelta;
        physicsDebt += frameDelta;
    }

    /// <summary>Takes one physics step out of the time that has passed, if there is enough.</summary>
    public bool BeginPhysicsStep()
    {
        inPhysicsStep = physicsDebt + Tolerance >= PhysicsStep;
        if (inPhysicsStep)
        {
            physicsDebt -= PhysicsStep;
        }

        return inPhysicsStep;
    }

    public float PhysicsBlend => (float)Math.Clamp(physicsDebt / PhysicsStep, 0, 1);
}
