/*
 * Makes the looks of the shelves and the wall, with patterns painted in code. Each list is built
 * at its first read and then kept, so all readers share the same materials; RoomRig takes its own
 * through Looks.Fresh before it sets the tiling. The first look of each list costs 0 coins and is
 * the one the room starts with.
 */
namespace SlimeToy.PopIt;

/// <summary>The looks that the shelves and the wall can take.</summary>
public static class RoomLooks
{
    private static readonly Lazy<RoomLook[]> ShelfLooks = new(() =>
    [
        Shelf("Cream", "fff4e0", null, PopPriceType.Coins, 0),
        Shelf("Oak", "e0a96d", Grain("c98a5b", "e8b48a"), PopPriceType.Coins, 400),
        Shelf("Mint", "7bf0b4", null, PopPriceType.Coins, 800),
        Shelf("Berry", "ff8cc8", Grain("ff4fa3", "ff8cc8"), PopPriceType.Ads, 1),
        Shelf("Sky", "86dcff", null, PopPriceType.Coins, 1200),
        Shelf("Royal", "a98bff", Grain("7a55f5", "a98bff"), PopPriceType.Crystals, 15),
    ]);

    private static readonly Lazy<RoomLook[]> WallLooks = new(() =>
    [
        Wall("Lilac", Pattern(uv => Stripes(uv, "efe4ff", "e3d4ff", 10)), PopPriceType.Coins, 0),
        Wall("Peach", Pattern(uv => Dots(uv, "ffd9c4", "fff0e6")), PopPriceType.Coins, 500),
        Wall("Meadow", Pattern(uv => Stripes(uv, "d6f7e6", "bff0d6", 6)), PopPriceType.Coins, 900),
        Wall("Bubbles", Pattern(uv => Dots(uv, "c4e6ff", "e6f4ff")), PopPriceType.Ads, 1),
        Wall("Candy", Pattern(uv => Stripes(uv, "ffd9f0", "ffffff", 14)), PopPriceType.Coins, 1500),
        Wall("Night", Pattern(uv => Dots(uv, "7a55f5", "3a2470")), PopPriceType.Crystals, 20),
    ]);

    public static IReadOnlyList<RoomLook> Shelves => ShelfLooks.Value;

    public static IReadOnlyList<RoomLook> Walls => WallLooks.Value;

    private static RoomLook Shelf(string name, string color, Texture? grain, PopPriceType type, int price)
    {
        var material = Toy.Plastic(Rgb.Parse(color), grain).Set("_Glossiness", 0.35f);
        // A look without grain has no texture to show, so its card gets a solid one in the shelf's
        // colour.
        var icon = Art.From(grain ?? Texture.Solid(Rgb.Parse(color)));
        return new RoomLook(name, material, icon, type, price);
    }

    private static RoomLook Wall(string name, Texture pattern, PopPriceType type, int price) =>
        new(name, Toy.Matte(Color.White, pattern), Art.From(pattern), type, price);

    /// <summary>
    /// The outer sine makes 40 / 2π, about 6.4, bands along uv.Y, and the inner one bends them by
    /// up to 2 radians. Halving and adding 0.5 keeps the blend within 0 to 1: a sine of -1 gives
    /// the light colour, 1 the dark.
    /// </summary>
    private static Texture Grain(string dark, string light) => Pattern(uv =>
        Color.Lerp(Rgb.Parse(light), Rgb.Parse(dark), 0.5f + (0.5f * MathF.Sin((uv.Y * 40) + (MathF.Sin(uv.X * 9) * 2)))));

    private static Texture Pattern(Func<Vector2, Color> colorAt)
    {
        var texture = Texture.Paint(128, 128, colorAt);
        // RoomRig tiles the wall 6 by 4, which needs a texture that repeats.
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }

    /// <summary>
    /// Makes count pairs of stripes: with 10, a uv.X of 0.13 wraps to 0.3 and takes a, while 0.17
    /// wraps to 0.7 and takes b. A whole count lets the tiles join without a break.
    /// </summary>
    private static Color Stripes(Vector2 uv, string a, string b, int count) =>
        Maths.Wrap(uv.X * count, 1) < 0.5f ? Rgb.Parse(a) : Rgb.Parse(b);

    private static Color Dots(Vector2 uv, string dot, string ground)
    {
        // Odd rows shift by half a cell, and the even number of rows keeps that stagger across
        // tiles. At uv (0.5, 0.2) the row is 1 and the cell offset (0, 0.1), shorter than 0.22, so
        // it is a dot.
        var row = (int)(uv.Y * 8);
        var cell = new Vector2(Maths.Wrap((uv.X * 8) + (row % 2 * 0.5f), 1), Maths.Wrap(uv.Y * 8, 1)) - new Vector2(0.5f);
        return cell.Length() < 0.22f ? Rgb.Parse(dot) : Rgb.Parse(ground);
    }
}
