namespace SlimeToy.Pinball;

/// <summary>
/// One of the game screen's layers: a widget over the whole screen that draws at its own sorting order among the
/// others, and shows and hides as a group.
/// </summary>
public abstract class GUI_MANAGER_LAYER : Component
{
    /// <summary>The layer's widget, whose alpha and input flags are switched.</summary>
    public Widget? cg;

    /// <summary>The layer's sorting order, from the settings.</summary>
    protected abstract int SortingOrder { get; }

    public bool IsShown => cg is { Alpha: > 0 };

    /// <summary>Takes the layer's widget and puts it at the layer's sorting order.</summary>
    public virtual void Init()
    {
        cg ??= Owner as Widget;
        if (cg is not { } layer)
        {
            return;
        }

        // A widget's depth adds up along the tree, so the layer's own is what lifts the sum to its order.
        var above = 0;
        for (var parent = layer.Parent; parent is not null; parent = parent.Parent)
        {
            above += (parent as Widget)?.Depth ?? 0;
        }

        layer.Depth = SortingOrder - above;
    }

    public abstract void Show();

    public abstract void Hide();

    /// <summary>Alpha alone, or alpha with taking and blocking presses.</summary>
    protected void Switch(bool isShown, bool withInput)
    {
        if (cg.OrNull() is not { } layer)
        {
            return;
        }

        layer.Alpha = isShown ? 1 : 0;
        if (withInput)
        {
            layer.InputEnabled = isShown;
            layer.BlocksPointer = isShown;
        }
    }
}

/// <summary>The layer behind the shop and achievements: shown, it takes and blocks presses.</summary>
public sealed class GUI_MANAGER_BACKGROUND : GUI_MANAGER_LAYER
{
    protected override int SortingOrder => Core.Q.Data.ordersLayers.ORDER_GUI_BACKGROUND;

    public override void Show() => Switch(true, withInput: true);

    public override void Hide() => Switch(false, withInput: true);
}
