namespace SlimeToy.JellySlice;

/// <summary>A shield that takes the next knife.</summary>
public sealed class TakeShield : Pickup
{
    protected override void Take(JS_Controller controller)
    {
        SliceManager.Instance?.ActivateShield();
        Owner.Destroy();
    }
}
