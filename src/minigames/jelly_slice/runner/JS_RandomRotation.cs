namespace SlimeToy.JellySlice;

/// <summary>Spins a decoration about its own axes while the run moves.</summary>
public sealed class JS_RandomRotation : Component
{
    /// <summary>Degrees a second about each of its own axes.</summary>
    public Vector3 customAxis;

    protected override void OnFrame()
    {
        if (JS_Controller.Instance?.state is null or JS_Controller_State.S0_None or JS_Controller_State.S6_End)
        {
            return;
        }

        var turn = customAxis * Clock.Delta;
        Owner.Turn(turn.X, turn.Y, turn.Z);
    }
}
