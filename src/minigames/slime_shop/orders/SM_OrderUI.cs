/*
 * Shows the current order and follows its changes while enabled. OnEnable subscribes to the order
 * controller and draws at once, and later changes arrive through ChangeOrder. A null order is
 * stored, but the drawn pictures stay.
 */
namespace SlimeMaker_Ksv;

/// <summary>One view of the order: the form's parts in their colours, and the decorations wanted.</summary>
public sealed class SM_OrderUI : Component
{
    public SM_MainController? mc;
    public Sprite[] orderSpritesUI = [];
    public Widget[] orderItemsUI = [];
    public SM_Order? currentOrder;

    private SM_OrderController? listenedTo;

    public void ChangeOrder(SM_Order? order)
    {
        currentOrder = order;
        if (order is null)
        {
            return;
        }

        InitOrderSprites(order.Slime?.partSprites ?? [], order.colors);
        InitOrderItemsSprites(order.items);
    }

    public void InitOrderSprites(Art?[] sprites, int[] colors)
    {
        var palette = SM_PaintController.Instance?.allColors ?? [];
        for (var i = 0; i < orderSpritesUI.Length; i++)
        {
            var slot = orderSpritesUI[i];
            slot.Art = sprites.ElementAtOrDefault(i);
            var color = colors.ElementAtOrDefault(i);
            // A colour outside the palette, such as -1, is shown white, as are all slots while the
            // palette is empty.
            slot.Color = color >= 0 && color < palette.Length ? palette[color] : Color.White;
        }
    }

    public void InitOrderItemsSprites(int[] items)
    {
        for (var i = 0; i < orderItemsUI.Length; i++)
        {
            // Slots beyond the order's items are hidden, like those marked -1.
            orderItemsUI[i].Active = i < items.Length && items[i] != -1;
        }
    }

    protected override void OnEnable()
    {
        // The controller is remembered so that OnDisable unsubscribes from the same one, even if
        // Instance has changed.
        listenedTo = SM_OrderController.Instance;
        if (listenedTo is null)
        {
            return;
        }

        listenedTo.OnOrderChanged += ChangeOrder;
        // Catches up with an order made while the view was disabled.
        ChangeOrder(listenedTo.currentOrder);
    }

    // Left subscribed, every opening of the view would add one more listener.
    protected override void OnDisable()
    {
        if (listenedTo.OrNull() is { } controller)
        {
            controller.OnOrderChanged -= ChangeOrder;
        }

        listenedTo = null;
    }
}
