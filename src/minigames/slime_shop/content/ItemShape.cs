/*
 * Lists the decoration shapes, each with its own case in ShopArt.DrawItem.
 */
namespace SlimeMaker_Ksv;

public enum ItemShape
{
    Bead,
    Star,
    Heart,
    Pearl,
    Cube,
    Ring,
    Flower,
    Candy,
}
