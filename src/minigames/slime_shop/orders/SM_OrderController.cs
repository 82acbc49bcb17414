/*
 * Holds the order now at the counter and spreads it to the views. A customer calls ChangeOrder
 * with a filled order, and each enabled SM_OrderUI is told through OnOrderChanged. Painting and
 * checking read currentOrder directly.
 */
namespace SlimeMaker_Ksv;

/// <summary>The order at the counter, and its small and big previews.</summary>
public sealed class SM_OrderController : Component
{
    public SM_MainController? mc;
    public SM_Order? currentOrder;
    public SceneObject? bigOrderPreviewUI;
    public required SceneObject startOrderPreview;
    public Material? maskMaterialUI;
    public Texture?[] masks = [];

    public delegate void OrderChanged(SM_Order? order);

    public event OrderChanged? OnOrderChanged;

    public static SM_OrderController? Instance { get => field.OrNull(); private set; }

    public int ListenerCount => OnOrderChanged?.GetInvocationList().Length ?? 0;

    public void PreInit()
    {
        startOrderPreview.Active = false;
        bigOrderPreviewUI?.Active = false;
    }

    public void ChangeOrder(SM_Order? order)
    {
        // Stored before the event is raised, so a listener that reads currentOrder sees the new
        // order.
        currentOrder = order;
        OnOrderChanged?.Invoke(order);
        if (order is not null)
        {
            // A null order hides the small preview below but leaves the start button as it is.
            SM_MainController.Instance?.btnStart.Active = true;
        }

        startOrderPreview.Active = order is not null;
        if (order is not null && maskMaterialUI is not null)
        {
            maskMaterialUI.Set("_Mask", masks.ElementAtOrDefault(order.slimeIndex));
        }
    }

    public void OpenBigSlimePreview() => bigOrderPreviewUI?.Active = true;

    public void CloseBigSlimePreview() => bigOrderPreviewUI?.Active = false;

    protected override void OnCreate() => Instance = this;
}
