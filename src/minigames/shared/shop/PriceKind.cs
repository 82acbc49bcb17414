namespace SlimeToy.Minigames;

public enum PriceKind
{
    Free,
    Coins,
    Crystals,
    Videos,

    /// <summary>Opens at a level. The game's own <see cref="SFG_SelectItem"/> judges it.</summary>
    Level,
}
