namespace SlimeToy.Roads;

/// <summary>The slime road's shop.</summary>
public sealed class SFG_SlimeRoad : RoadShop
{
    /// <summary>The ball reads its choice under this prefix, whatever the scene says.</summary>
    public const string Prefix = "SlimeRoad";

    protected override void ChangeBall(int index) => SlimeRoad_Ball.Instance?.ChangeModel(index);

    protected override void ChangeRoad(int index) => SlimeRoad_ColorSettings.Instance?.ChangeRoad(index);
}
