namespace SlimeToy.Pinball;

/// <summary>
/// The pinball's ball shop on the shared shop screen. Picking a ball wears it at once and closes the shop; while
/// the shop is open the table stands still and the hub's counters show.
/// </summary>
public sealed class SFG_MVL : SFG
{
    public List<SceneObject?> objectsForSetActive = [];

    public override void SelectItem(string type, int index, bool isStartInit)
    {
        if (GetShopIndex(type) < 0)
        {
            return;
        }

        base.SelectItem(type, index, isStartInit);
        if (type == PinballBalls.ShopType)
        {
            MVL_Shop.WearBall(index);
        }

        CloseShop();
    }

    public override void ShopSetActive(bool active)
    {
        base.ShopSetActive(active);
        SetActiveObjects(active);
        MVL_GameScene_Helper.Instance?.SwitchUI(active);
    }

    public void SetActiveObjects(bool active)
    {
        foreach (var shown in objectsForSetActive)
        {
            shown?.Active = !active;
        }
    }
}
