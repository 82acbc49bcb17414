namespace SlimeToy;

/// <summary>The room shop: while it is open the shop's time stands still and the order screens step aside.</summary>
public sealed class SFG_SlimeShop : SFG
{
    public SceneObject?[] objectsForSetActive = [];

    public override void ShopSetActive(bool active)
    {
        shopContainer?.Active = active;
        Clock.Scale = active ? 0 : 1;
        foreach (var shown in objectsForSetActive)
        {
            shown.OrNull()?.Active = !active;
        }

        PlusCurrency_Helper.Instance?.ButtonsSetActive(active);
    }
}
