namespace SlimeToy.Core;

/// <summary>What an achievement pays: coins or crystals.</summary>
public enum TypeRewardAchieve
{
    Money = 0,
    Cristal = 1,
}
