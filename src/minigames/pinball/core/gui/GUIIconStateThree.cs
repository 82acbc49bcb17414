/*
 * Keeps a button's picture in step with one saved value, listening from start to destruction. The
 * sound indication is read as a bool and swaps the note on the owning candy button; any other
 * indication is read as a string that starts or stops the glow's pulse.
 */
namespace SlimeToy.Pinball;

/// <summary>A button's icon that follows a saved value: the sound switch's note, or a boost's glow when it is free.</summary>
public sealed class GUIIconStateThree : Component
{
    public required TypeIndicationValue typeIndication;
    public Sprite? imageGlow;

    private CandyButton? button;

    public void Set_INDICATION_SOUND(bool isOn) => button?.Icon.Art = isOn ? Icons.SoundOn : Icons.SoundOff;

    /// <summary>"notification" pulses the glow; any other state stills it.</summary>
    public void SwitchIconState(string state)
    {
        if (imageGlow is not { } glow)
        {
            return;
        }

        // Stopping first keeps a repeated "notification" from stacking pulses, and keeps a running
        // pulse from overwriting the zero alpha set below.
        StopRoutines("glow");
        if (state == "notification")
        {
            Run(Pulse(glow), "glow");
        }
        else
        {
            glow.Alpha = 0;
        }
    }

    protected override void OnStart()
    {
        // Null when the owner is another kind of widget; the sound icon is then left alone.
        button = Owner as CandyButton;
        Core.Q.Model.SetListerIndicationValue(typeIndication, OnValue);
    }

    protected override void OnDestroy() => Core.Q.Model.SetListerIndicationValueRemove(typeIndication, OnValue);

    private static IEnumerator<Wait> Pulse(Sprite glow)
    {
        while (true)
        {
            for (var time = 0f; time < 0.8f; time += Clock.RealDelta)
            {
                // Alpha climbs to 1 at 0.4 s and falls back: 0.2 s gives 0.5, and 0.6 s gives 0.5
                // again.
                glow.Alpha = time < 0.4f ? time / 0.4f : (0.8f - time) / 0.4f;
                yield return Wait.Frame;
            }
        }
    }

    private void OnValue(ValuesIndication value)
    {
        if (typeIndication == Core.Q.Data.typesIndication.INDICATION_SOUND)
        {
            Set_INDICATION_SOUND(value.GetValue(false, 0));
        }
        else
        {
            SwitchIconState(value.GetValue("", 0));
        }
    }
}
