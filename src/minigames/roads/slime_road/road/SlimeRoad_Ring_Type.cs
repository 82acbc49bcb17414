namespace SlimeToy.Roads;

public enum SlimeRoad_Ring_Type
{
    Slime,

    /// <summary>Pays crystals and slows time for a moment; only on flights.</summary>
    Crystal,
}
