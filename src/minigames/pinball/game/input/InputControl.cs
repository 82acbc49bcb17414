namespace SlimeToy.Pinball;

/// <summary>
/// Switches the launch stick and the flipper surface on and off by the round's state, and hands the stick, the
/// halves of the screen and every button press on to the round.
/// </summary>
public sealed class InputControl : Component
{
    public Joystick? joystick;
    public Touch? touch;

    /// <summary>While set, button presses are dropped, not queued.</summary>
    public bool isBlockButtons;

    public TypeStateInput lastState;

    private TypeStateInput inputStateType;
    private bool isEnabled;

    public event Action<Vector2, float>? eventJoystick;

    public event Action<SideScreen, TouchState>? eventTouch;

    public event Action<ButtonCustomNew>? eventClickButton;

    /// <summary>The stick only comes on from None, and the surface only from StartBall.</summary>
    public TypeStateInput state
    {
        get => inputStateType;
        set
        {
            var previous = inputStateType;
            if (value == TypeStateInput.StartBall && previous == TypeStateInput.None)
            {
                touch?.IsEnabled = false;
                joystick?.IsEnabled = true;
            }
            else if (value == TypeStateInput.PlayGame && previous == TypeStateInput.StartBall)
            {
                joystick?.IsEnabled = false;
                touch?.IsEnabled = true;
            }
            else if ((value == TypeStateInput.MakeOneTouch && previous == TypeStateInput.PlayGame) ||
                     value == TypeStateInput.None)
            {
                joystick?.IsEnabled = false;
                touch?.IsEnabled = false;
            }

            lastState = previous;
            inputStateType = value;
        }
    }

    public bool IsEnabled
    {
        set
        {
            joystick?.IsEnabled = value;
            touch?.IsEnabled = value;
            isEnabled = value;
        }
    }

    public void Init()
    {
        if (joystick is not null)
        {
            joystick.eventJoystick += EventJoystick;
        }

        if (touch is not null)
        {
            touch.eventTouch += EventTouch;
        }
    }

    public void Reset()
    {
        joystick?.Reset();
        touch?.Reset();
    }

    public void ClickButton(ButtonCustomNew button)
    {
        if (!isBlockButtons)
        {
            eventClickButton?.Invoke(button);
        }
    }

    public void EventJoystick(Vector2 direction, float strength) => eventJoystick?.Invoke(direction, strength);

    public void EventTouch(SideScreen side, TouchState touchState) => eventTouch?.Invoke(side, touchState);

    protected override void OnStart() => Init();
}
