namespace SlimeToy.JellySlice;

/// <summary>A crystal: twice the level's crystal reward.</summary>
public sealed class TakeCrystal : Pickup
{
    protected override void Take(JS_Controller controller) => controller.CrystalTake(Owner);
}
