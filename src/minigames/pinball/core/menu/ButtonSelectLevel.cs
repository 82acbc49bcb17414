namespace SlimeToy.Pinball;

/// <summary>A level tile of the menu: the board's picture, its number, and a lock with a price or its stars.</summary>
public sealed class ButtonSelectLevel : ButtonCustomNew
{
    /// <summary>The level's index from 0; 20 is the boss.</summary>
    public int indexLevel;

    public Sprite? Image;
    public required Widget star1_on;
    public required Widget star1_off;
    public required Widget star2_on;
    public required Widget star2_off;
    public required Widget star3_on;
    public required Widget star3_off;
    public required Widget imageLock;
    public required Widget countItemsStar;
    public required Widget textBoss;
    public required Widget boxPrice;
    public required Label boxPriceTextPrice;
    public required Widget boxPriceCrystal;
    public required Label boxPriceTextPriceCrystal;

    // The tile's frames and shading, as its icon carries them.
    public required Widget back_indication;
    public required Widget backBlackHalf;
    public required Widget frame_on;
    public required Widget frame_off;

    /// <summary>The number shown on the tile.</summary>
    public Label? numberLabel;

    /// <summary>The plate behind the number; the boss tile, which has no number, goes without it.</summary>
    public Widget? numberBadge;
}
