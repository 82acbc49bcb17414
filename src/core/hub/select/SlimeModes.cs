namespace SlimeToy.Core;

/// <summary>The ways of playing with the hub's slime. The numbers are stored.</summary>
public static class SlimeModes
{
    /// <summary>A ready-made slime, numbered a hundred to a category.</summary>
    public const int Category = 1;

    public const int Paint = 3;
    public const int User = 4;
    public const int Photo = 5;
    public const int Sweets = 6;

    /// <summary>The slime as it is, without coins and crystals.</summary>
    public const int Plain = 7;

    public const int Halloween = 8;
    public const int Crystal = 10;
}
