namespace SlimeToy.Pinball;

/// <summary>
/// An element of the pinball's screens. Shown, it is opaque, takes presses and blocks those behind it; hidden, it
/// is transparent and lets every press through, though it stays active.
/// </summary>
public class ItemGUI : Component
{
    /// <summary>The element's widget, whose alpha and input flags it switches.</summary>
    public Widget? cg;

    private bool isVisible;

    public virtual bool IsVisible
    {
        get => isVisible;
        set
        {
            isVisible = value;
            if (cg is { } group)
            {
                group.Alpha = value ? 1 : 0;
                group.InputEnabled = value;
                group.BlocksPointer = value;
            }
        }
    }

    public virtual void Init() => cg ??= Owner as Widget;

    public virtual void Reset()
    {
    }
}
