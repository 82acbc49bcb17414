/*
 * Turns the wheel's angle into a peg number each late frame, and a changed number sets off a tick
 * and a flick.
 */
namespace SlimeToy.Core;

/// <summary>Flicks the pointer aside whenever a peg of the turning wheel passes it.</summary>
public sealed class WheelPointer(SceneObject wheel, int pegs) : Component
{
    private const float FlickDegrees = 24;
    private const float ReturnDegreesPerSecond = 170;

    private int lastPeg;
    private float angle;

    protected override void OnLateFrame()
    {
        // Easing back comes before the flick, so a new flick shows its full 24 degrees.
        angle = Maths.Approach(angle, 0, ReturnDegreesPerSecond * Clock.RealDelta);
        // With 8 pegs each spans 45 degrees: 100 gives 2, and -10 wraps to 350 and gives 7.
        var peg = (int)(Maths.Wrap(wheel.LocalEuler.Z, 360) / 360 * pegs);
        if (peg != lastPeg)
        {
            lastPeg = peg;
            angle = -FlickDegrees;
            Audio.Play(Sounds.Tick);
        }

        Owner.Turned(0, 0, angle);
    }
}
