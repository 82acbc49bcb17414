namespace SlimeToy.Core;

/// <summary>What an item number puts into a slime: which sticker or charm, and how many of it.</summary>
public readonly record struct FloatingItems(int Item, bool Is2d, int Count)
{
    /// <summary>The item number of a slime with nothing in it.</summary>
    public const int None = -1;

    private const int SwarmNumber = 130;
    private const int FirstShelfCharm = 110;
    private const int FirstUserCharm = 100;
    private const int UserMiniCount = 300;

    private static FloatingItems Swarm => new(30, Is2d: false, 60);

    /// <summary>The ready-made slimes number their charms from 110.</summary>
    public static FloatingItems? OfShelfSlime(int number, int count2d, int count3d) => number switch
    {
        None => null,
        SwarmNumber => Swarm,
        >= FirstShelfCharm => new(number - FirstShelfCharm, Is2d: false, count3d),

        // -119 and -120 are the two very large stickers.
        >= 0 or -119 or -120 => new(number, Is2d: true, count2d),
        _ => new(number, Is2d: true, 2 * count2d),
    };

    /// <summary>The player's own slimes number their charms from 100.</summary>
    public static FloatingItems? OfUserSlime(int number, int count2d, int count3d) => number switch
    {
        None => null,
        SwarmNumber => Swarm,
        >= FirstUserCharm => new(number - FirstUserCharm, Is2d: false, count3d),
        >= 0 => new(number, Is2d: true, count2d),
        _ => new(number, Is2d: true, UserMiniCount),
    };

    /// <summary>Adds the items to those that already swim.</summary>
    public void AddTo(SwimmingObjectsController spawner)
    {
        spawner.SetItem(Item, Is2d, isVip: false);
        spawner.CreateObjects(Count);
    }
}
