namespace SlimeToy.Roads;

/// <summary>The slime road's shop of balls and roads. It closes as soon as something is chosen.</summary>
public sealed class SFG_SlimeRoad : SFG
{
    /// <summary>The ball reads its choice under this prefix, whatever the scene says.</summary>
    public const string Prefix = "SlimeRoad";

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
            SlimeRoad_Ball.Instance?.ChangeModel(index);
        }
        else if (type == "Roads")
        {
            SlimeRoad_ColorSettings.Instance?.ChangeRoad(index);
        }

        CloseShop();
    }
}
