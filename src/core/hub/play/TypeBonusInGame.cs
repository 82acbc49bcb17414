namespace SlimeToy.Core;

/// <summary>The bonus that a star offers.</summary>
public enum TypeBonusInGame
{
    /// <summary>The money bonus.</summary>
    X2_Coin,

    /// <summary>Twice as many crystals.</summary>
    X2_Crystal,
}
