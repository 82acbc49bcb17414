/*
 * OnFrame turns presses and releases of the left button into starting and stopping the sound, and
 * while the button is held Follow pauses or resumes it as the pointer rests or moves.
 */
namespace SlimeToy.Core;

/// <summary>Lets the liquid be heard while a finger moves through it.</summary>
public sealed class FKSV_FluidSound : Component
{
    public required SoundSource slimeSoundSource;

    /// <summary>The seconds between two looks at whether the finger moves.</summary>
    public float timerCheckSlimeSound = 0.1f;

    private bool isTouch;
    private Vector2 oldMousePos;
    private float timeCheckSlimeSound;

    protected override void OnFrame()
    {
        bool isHeld = Input.IsHeld(MouseButton.Left);
        if (isHeld && !isTouch)
        {
            slimeSoundSource.Play();
            slimeSoundSource.Pause();
            // Zero makes Follow look in this same frame, comparing with the position left by the
            // previous hold.
            timeCheckSlimeSound = 0;
        }
        else if (!isHeld && isTouch)
        {
            slimeSoundSource.Stop();
        }

        isTouch = isHeld;
        if (isTouch)
        {
            Follow(Input.Pointer);
        }
    }

    private void Follow(Vector2 mousePos)
    {
        timeCheckSlimeSound -= Clock.Delta;
        if (timeCheckSlimeSound <= 0)
        {
            timeCheckSlimeSound = timerCheckSlimeSound;
            if (mousePos == oldMousePos)
            {
                slimeSoundSource.Pause();
            }
            else if (!slimeSoundSource.IsPlaying)
            {
                slimeSoundSource.Play();
            }
        }

        // Stored on every held frame, so a look compares with the frame before it, not with the
        // previous look.
        oldMousePos = mousePos;
    }
}
