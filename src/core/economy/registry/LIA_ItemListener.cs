namespace SlimeToy.Pet;

/// <summary>The base of the badges that refresh whenever an item becomes new or is picked.</summary>
public abstract class LIA_ItemListener : LIA_Indicator
{
    protected virtual void OnItemChanged(int changedIndex) => UpdateIndicator();

    protected override void OnEnable()
    {
        base.OnEnable();
        LIA_IndicatorController.OnItemUnlock += OnItemChanged;
        LIA_IndicatorController.OnItemDeactivateIndicator += OnItemChanged;
    }

    protected override void OnDisable()
    {
        LIA_IndicatorController.OnItemUnlock -= OnItemChanged;
        LIA_IndicatorController.OnItemDeactivateIndicator -= OnItemChanged;
    }
}
