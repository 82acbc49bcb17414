namespace SlimeToy.Core;

/// <summary>The star that shares its object with a bonus offer.</summary>
public interface IBonusStar
{
    /// <summary>The offer's video was watched.</summary>
    void ActivateBonus();

    /// <summary>The offer became available, or stopped being so.</summary>
    void BonusSetActive(bool isActive);
}
