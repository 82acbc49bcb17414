namespace SlimeToy.JellySlice;

/// <summary>A coin in a knife's safe gap: 10 coins.</summary>
public sealed class TakeCoin : Pickup
{
    protected override void Take(JS_Controller controller) => controller.CoinTake(Owner);
}
