namespace SlimeToy.Core;

/// <summary>A component that answers the clicks on the widget that carries it.</summary>
public abstract class ClickHandler : Component
{
    public abstract void OnClick();

    protected override void OnCreate()
    {
        if (Owner is Widget widget)
        {
            // The copy of a live widget arrives with its handlers in place.
            widget.Clicked -= OnClick;
            widget.Clicked += OnClick;
        }
    }
}
