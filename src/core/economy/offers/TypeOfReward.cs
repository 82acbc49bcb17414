namespace SlimeToy.Core;

/// <summary>What an offer grants.</summary>
public enum TypeOfReward
{
    Free,
    Video,
    Bonus_Coin,
    Bonus_Crystal,
    VipPoint,
}
