namespace SlimeToy.Pinball;

/// <summary>The slow-motion boost's aim line, drawn just under the ball.</summary>
public sealed class TargetLine : Component
{
    protected override void OnCreate()
    {
        var sprite = Owner.Get<SpriteRenderer>() ?? Owner.Children.Select(child => child.Get<SpriteRenderer>()).FirstOrDefault(s => s is not null);
        sprite?.SortingOrder = Core.Q.Data.ordersLayers.ORDER_BALL - 1;
    }
}
