namespace SlimeToy.Roads;

/// <summary>The colour road's shop of balls and roads. It closes as soon as something is chosen.</summary>
public sealed class SFG_SR : SFG
{
    public const string Prefix = "SR";

    public override void SelectItem(string type, int index, bool isStartInit)
    {
        if (GetShopIndex(type) < 0)
        {
            return;
        }

        base.SelectItem(type, index, isStartInit);
        if (isStartInit)
        {
            return;
        }

        if (type == "Balls")
        {
            SR_Ball.Instance?.ChangeModel(index);
        }
        else if (type == "Roads")
        {
            SR_ColorSettings.Instance?.ChangeRoad(index);
        }

        CloseShop();
    }
}
