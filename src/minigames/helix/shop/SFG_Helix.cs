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
        // The pause comes last: falling back from a sold slime chooses a ball, and that resumes the round.
        base.OpenShop(type, initOnly);
        if (IsOpen)
        {
            HelixGame.Instance?.isStarted = false;
        }
    }

    public override void CloseShop()
    {
        HelixGame.Instance?.Resume();
        base.CloseShop();
    }
}
