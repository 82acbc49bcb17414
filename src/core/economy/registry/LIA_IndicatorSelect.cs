namespace SlimeToy.Pet;

/// <summary>The "new" badge on the tab or tile of a whole group.</summary>
public sealed class LIA_IndicatorSelect : LIA_Indicator
{
    protected override bool HasNews() => Store.GetInt(BadgeKeys.Group(gameType)) > 0;

    protected override void OnStart()
    {
        base.OnStart();
        LIA_IndicatorController.Instance?.Enlist(this);
    }
}
