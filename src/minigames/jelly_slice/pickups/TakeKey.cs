namespace SlimeToy.JellySlice;

/// <summary>A key for the chest room.</summary>
public sealed class TakeKey : Pickup
{
    protected override void Take(JS_Controller controller) => controller.KeyTake(Owner);
}
