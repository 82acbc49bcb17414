namespace SlimeToy.Core;

/// <summary>The four numbers that say how one of the player's slimes looks and feels.</summary>
/// <param name="Color">A plain colour or, past the last of them, a gradient.</param>
/// <param name="Item">-1 for none, a charm from <see cref="FirstCharm"/> on, and otherwise a sticker.</param>
public readonly record struct SlimeRecipe(int Texture, int Color, int Item, int Preset)
{
    public const int FirstCharm = 100;

    /// <summary>Every number is in its table. Those that come from a link or from the store may not be.</summary>
    public bool IsValid => this == Usable;

    /// <summary>The recipe with entry 0 in place of each number that is outside its table.</summary>
    public SlimeRecipe Usable => new(
        Within(Texture, 0, SlimeLooks.Maker.Count),
        Within(Color, 0, MakerPalette.Colors.Count + MakerPalette.Gradients.Count),
        Within(Item, FirstCharm + 1 - Stickers.Names.Count, FirstCharm + Charms.Names.Count),
        Within(Preset, 0, PresetTable.Count));

    /// <summary>What the slime sells for, in whole tens of coins.</summary>
    public int SellPrice
    {
        get
        {
            int texture = Texture is >= 31 and <= 36 ? 50 : 4 * Texture + 50;
            int color = Color < 30 ? 4 * Color : 4 * Color - 120;
            int item = Item == FloatingItems.None ? 0 : 25;
            return 10 * (int)Math.Round((texture + color + item) / 10.0, MidpointRounding.ToEven);
        }
    }

    private static int Within(int number, int first, int end) => number >= first && number < end ? number : 0;
}
