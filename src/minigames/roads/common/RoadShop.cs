namespace SlimeToy.Roads;

/// <summary>A road runner's shop of balls and roads. It closes as soon as something is chosen.</summary>
public abstract class RoadShop : SFG
{
    public override void SelectItem(string type, int index, bool isStartInit)
    {
        if (GetShopIndex(type) < 0)
        {
            return;
        }

        base.SelectItem(type, index, isStartInit);

        // At the shop's own start nothing is applied: the ball and the road read their stored choices themselves.
        if (isStartInit)
        {
            return;
        }

        if (type == "Balls")
        {
            ChangeBall(index);
        }
        else if (type == "Roads")
        {
            ChangeRoad(index);
        }

        CloseShop();
    }

    protected abstract void ChangeBall(int index);

    protected abstract void ChangeRoad(int index);
}
