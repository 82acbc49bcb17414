namespace SlimeToy.Core;

/// <summary>Keeps its object turning in the screen's plane, in real time; on a calm screen, at the calm rate.</summary>
public sealed class Spin(float degreesPerSecond = -20) : Component
{
    private float angle;

    protected override void OnFrame()
    {
        angle = (angle + degreesPerSecond * Clock.RealDelta) % 360;
        if (!Redraws.LoopMoves)
        {
            return;
        }

        using var moving = Redraws.MoveLoop();
        Owner.LocalEuler = new Vector3(0, 0, angle);
    }
}
