namespace SlimeToy.Minigames;

/// <summary>What opens a shop item.</summary>
public readonly record struct Price(PriceKind Kind, int Amount = 0)
{
    public static Price Free => default;

    public static Price Coins(int amount) => new(PriceKind.Coins, amount);

    public static Price Crystals(int amount) => new(PriceKind.Crystals, amount);

    public static Price Videos(int count) => new(PriceKind.Videos, count);

    public static Price Level(int level) => new(PriceKind.Level, level);

    /// <summary>
    /// The usual prices along a tab: first free, and then ever dearer, each kind in its turn. Coins climb faster than
    /// the place, so that the last skins of a tab are worth saving for.
    /// </summary>
    public static Price Usual(int position) => position == 0 ? Free : (position % 4) switch
    {
        2 => Videos(1 + position / 4),
        0 => Crystals(5 * position),
        _ => Coins(125 * position * (position + 1)),
    };
}
