namespace SlimeToy.Pinball;

/// <summary>
/// A pinball button. It does not know what it does: its kind and its name tell the round, which answers it.
/// It shrinks a little while held.
/// </summary>
public class ButtonCustomNew : ItemGUI
{
    public required TypeButton typeButton;
    public TypeStyle? typeStyle;

    /// <summary>The action's argument: a level number, a ball number or a star index.</summary>
    public string Name = "";

    public SceneObject? nodeScale;
    public float value_scale = 0.97f;
    public List<ButtonCustomNewBack> listBack = [];

    private bool isDisable;
    private bool isPressed;

    public event Action<ButtonCustomNew>? eventPressed;

    public event Action<ButtonCustomNew>? eventDestroy;

    public bool IsDisable
    {
        get => isDisable;
        set
        {
            if (value)
            {
                isPressed = false;
                ScaleTo(1);
            }

            isDisable = value;
        }
    }

    public bool IsActiveButton { get; set; }

    public bool IsPressed
    {
        get => isPressed;
        set
        {
            if (isDisable || value == isPressed)
            {
                return;
            }

            isPressed = value;
            if (value)
            {
                PlusCurrency_Helper.Instance?.ButtonsSetActive(false);
                PlusCurrency_Helper.Instance?.CloseWindow();
            }

            ScaleTo(value ? value_scale : 1);
        }
    }

    /// <summary>Raises the press, unless the button is off.</summary>
    public void EventClick()
    {
        if (!isDisable)
        {
            eventPressed?.Invoke(this);
        }
    }

    public void EventDestroy(ButtonCustomNew button) => eventDestroy?.Invoke(button);

    /// <summary>A candy button of the kit that presses as this kind of pinball button.</summary>
    public static CandyButton On<T>(T button, Func<Action, CandyButton> make)
        where T : ButtonCustomNew
    {
        var candy = make(button.EventClick);
        candy.Add(button);
        candy.Pressed += _ => button.IsPressed = true;
        candy.Released += _ => button.IsPressed = false;
        return candy;
    }

    protected override void OnDestroy() => EventDestroy(this);

    private void ScaleTo(float scale)
    {
        if (nodeScale is not { } node)
        {
            return;
        }

        var from = node.LocalScale.X;
        Motion.Play(this, "press", (0.2f, Ease.Out, t => node.LocalScale = new Vector3(float.Lerp(from, scale, t))));
    }
}
