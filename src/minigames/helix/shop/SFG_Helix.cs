namespace SlimeToy.Helix;

/// <summary>The ball shop. It pauses the round, and closes as soon as a ball is chosen.</summary>
public sealed class SFG_Helix : SFG
{
    public override void SelectItem(string type, int index, bool isStartInit)
    {
        if (GetShopIndex(type) >= 0)
        {
            base.SelectItem(type, index, isStartInit);
            CloseShop();
        }
    }

    public override void OpenShop(string type, bool initOnly)
    {
        HelixGame.Instance?.isStarted = false;
        base.OpenShop(type, initOnly);
    }

    public override void CloseShop()
    {
        HelixGame.Instance?.Resume();
        base.CloseShop();
    }
}
