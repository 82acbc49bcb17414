namespace SlimeToy.Core;

/// <summary>Who owns which lock numbers. They name stored keys, so a range must never move.</summary>
public static class LockIndexes
{
    /// <summary>The video item whose unlock has an analytics event of its own.</summary>
    public const int Squid = 45;

    /// <summary>The ready-made slimes, a hundred numbers to a category.</summary>
    public static readonly IndexRange Slimes = new(100, 1100);

    /// <summary>Exactly a hundred, because analytics tells VIP slimes apart by their last two digits.</summary>
    public static readonly IndexRange VipSlimes = new(1200, 100);

    public static readonly IndexRange CrystalSlimes = new(1300, 100);
    public static readonly IndexRange MakerTextures = new(1400, 200);
    public static readonly IndexRange MakerColors = new(1600, 200);
    public static readonly IndexRange MakerItems = new(1800, 500);
    public static readonly IndexRange PaintColors = new(2300, 300);
    public static readonly IndexRange Photo = new(2600, 100);
    public static readonly IndexRange Fluids = new(2700, 100);
    public static readonly IndexRange Gifts = new(2800, 100);
    public static readonly IndexRange Tracing = new(2900, 100);

    public static readonly IndexRange JellySlice = new(3200, 200);
    public static readonly IndexRange Helix = new(4000, 200);
    public static readonly IndexRange WaterGlass = new(4200, 200);
    public static readonly IndexRange PinPull = new(4400, 200);
    public static readonly IndexRange Maze = new(4600, 200);
    public static readonly IndexRange PaintPop = new(4800, 200);
    public static readonly IndexRange SlimeHit = new(5000, 200);
    public static readonly IndexRange Match3 = new(5200, 200);
    public static readonly IndexRange Pinball = new(5400, 200);
    public static readonly IndexRange ColorRoad = new(5600, 200);
    public static readonly IndexRange SlimeRoad = new(5800, 200);
    public static readonly IndexRange SlimeShop = new(6000, 500);
    public static readonly IndexRange PopIt = new(6500, 500);

    /// <summary>The games' slots for the player's own slimes, a hundred numbers to a game.</summary>
    public static readonly IndexRange GameSlots = new(3850000, 2000);
}
