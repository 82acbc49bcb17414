namespace SlimeToy.Core;

/// <summary>
/// Floats its object to and fro about the place where it was shown, in real time; on a calm screen, at the calm rate.
/// </summary>
public sealed class Sway(float x, float y, float seconds = 2) : Component
{
    private Vector3 offset;
    private float phase;

    protected override void OnFrame()
    {
        phase = (phase + Clock.RealDelta / seconds) % 1;
        if (!Redraws.LoopMoves)
        {
            return;
        }

        var next = new Vector3(x, y, 0) * MathF.Sin(phase * MathF.Tau);

        // Moving by the difference leaves others free to place the object.
        using var moving = Redraws.MoveLoop();
        Owner.LocalPosition += next - offset;
        offset = next;
    }
}
