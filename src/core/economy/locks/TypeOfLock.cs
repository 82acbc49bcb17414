namespace SlimeToy.Core;

/// <summary>How a locked item opens.</summary>
public enum TypeOfLock
{
    /// <summary>By watching videos.</summary>
    Simple,

    /// <summary>By paying a price.</summary>
    Shop,

    /// <summary>By reaching a level; the owning game opens it.</summary>
    LevelRached,

    /// <summary>Always open, yet a prize of the slot machine's VIP reel.</summary>
    VIP,
}
