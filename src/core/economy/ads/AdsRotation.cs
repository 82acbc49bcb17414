/*
 * Runs two countdowns side by side: one starts a wiggle every 15 seconds, the other stops it after
 * 3. StartTween and StopTween can also be called from outside.
 */
namespace SlimeToy.Core;

/// <summary>Wiggles a video button now and then to catch the eye.</summary>
public sealed class AdsRotation(RotationTween tr) : Component
{
    private const float PeriodSeconds = 15;
    private const float WiggleSeconds = 3;

    private float timer = PeriodSeconds;
    private float timerStop = WiggleSeconds;

    public bool isTweening { get; private set; }

    public void StartTween()
    {
        // A call during a wiggle neither restarts the tween nor prolongs it.
        if (isTweening)
        {
            return;
        }

        isTweening = true;
        timerStop = WiggleSeconds;
        tr.Restart();
    }

    public void StopTween()
    {
        isTweening = false;
        tr.Enabled = false;
        // The tween may be stopped at any angle, so the owner is set upright here.
        Owner.LocalRotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        if (isTweening)
        {
            timerStop -= Clock.Delta;
            if (timerStop < 0)
            {
                StopTween();
            }
        }

        // The period also runs down during a wiggle, so wiggles start at about 15, 30 and 45
        // seconds, not 18 apart.
        timer -= Clock.Delta;
        if (timer > 0)
        {
            return;
        }

        StartTween();
        timer = PeriodSeconds;
    }
}
