/*
 * Hands a chosen index to the live ball or road colours; without an instance, nothing happens.
 */
namespace SlimeToy.Roads;

/// <summary>The colour road's shop.</summary>
public sealed class SFG_SR : RoadShop
{
    public const string Prefix = "SR";

    protected override void ChangeBall(int index) => SR_Ball.Instance?.ChangeModel(index);

    protected override void ChangeRoad(int index) => SR_ColorSettings.Instance?.ChangeRoad(index);
}
