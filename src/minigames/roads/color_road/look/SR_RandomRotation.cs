namespace SlimeToy.Roads;

/// <summary>Turns a decoration about its own axes while the ball moves.</summary>
public sealed class SR_RandomRotation : Component
{
    /// <summary>Degrees a second about each of its own axes.</summary>
    public Vector3 customAxis;

    protected override void OnFrame()
    {
        if (SR_Controller.Instance is { state: not (SR_Controller_State.S0_None or SR_Controller_State.S6_End) })
        {
            var turn = customAxis * Clock.Delta;
            Owner.Turn(turn.X, turn.Y, turn.Z);
        }
    }
}
