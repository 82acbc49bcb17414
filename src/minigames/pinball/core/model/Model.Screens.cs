namespace SlimeToy.Pinball;

/// <summary>The current screen, the bridge state and the order of paint strokes.</summary>
public sealed partial class Model
{
    public TypeScreen? typeScreenCurrent
    {
        get => _typeScreenCurrent;
        set
        {
            var screens = data.typesScreens;
            if (inputControl.OrNull() is { } input)
            {
                input.state = value == screens.SCREEN_GAMEPLAY ? TypeStateInput.PlayGame
                    : value == screens.SCREEN_GAMEMENU ? TypeStateInput.StartBall
                    : TypeStateInput.None;
            }

            if (value != _typeScreenCurrent && value is not null)
            {
                lastScreen = _typeScreenCurrent;
                _typeScreenCurrent = value;
                eventUpdateScreen?.Invoke(value);
            }
        }
    }

    /// <summary>Paint on a bridge keeps a rising order of its own, above the paint below it.</summary>
    public bool IsBallOnBridge
    {
        get => isBallOnBridge;
        set
        {
            // Brushing an exit reports "off" twice, and a second swap would lose the bridge's own order.
            if (value != isBallOnBridge)
            {
                isBallOnBridge = value;
                if (value)
                {
                    current_order_color_paint_save_under_bridge = current_order_color_paint;
                    current_order_color_paint = current_order_color_paint_save_upper_bridge;
                }
                else
                {
                    current_order_color_paint_save_upper_bridge = current_order_color_paint;
                    current_order_color_paint = current_order_color_paint_save_under_bridge;
                }
            }

            eventChangeBallOnBridge?.Invoke(value);
        }
    }

    /// <summary>Each board starts its paint at the bottom of its bands, off any bridge.</summary>
    public void ResetPaintOrder()
    {
        var orders = data.ordersLayers;
        current_order_color_paint = orders.ORDER_PAINT_START_UNDER;
        current_order_color_paint_save_under_bridge = orders.ORDER_PAINT_START_UNDER;
        current_order_color_paint_save_upper_bridge = orders.ORDER_PAINT_START_UPPER;
        isBallOnBridge = false;
    }

    /// <summary>The next stroke draws over the last, up to the top of its band.</summary>
    public void UpperOrderPaint()
    {
        var orders = data.ordersLayers;
        var limit = isBallOnBridge ? orders.ORDER_PAINT_LIMIT_UPPER : orders.ORDER_PAINT_LIMIT_UNDER;
        current_order_color_paint = Math.Min(current_order_color_paint + 1, limit);
    }
}
