/*
 * Compares the maker's recipe with the last one shown on every late frame, and reloads the three
 * pictures only when it has changed. The chips are built once, and Show merely swaps their art and
 * hides the item's part when there is nothing to picture.
 */
namespace SlimeToy.Core;

/// <summary>Shows what the maker's current slime is made of: its texture, its colour and its item.</summary>
internal sealed class RecipeCard : Widget
{
    private const float ChipSize = 168;

    private readonly Sprite texture = Picture("texture");
    private readonly Sprite color = Picture("color");
    private readonly Sprite item = Picture("item");
    /// <summary>
    /// Kept in a field, unlike the first plus, because it is hidden together with the item's chip.
    /// </summary>
    private readonly Widget itemPlus = Plus();
    private readonly Widget itemChip;
    private SlimeRecipe? shown;

    public RecipeCard()
        : base("recipe")
    {
        itemChip = Chip(item, Tone.Sun);
        Add(Kit.Row("chips", 22, Chip(texture, Tone.Sky), Plus(), Chip(color, Tone.Pink), itemPlus, itemChip));
    }

    // A gift can replace the slime while its preview is open.
    protected override void OnLateFrame()
    {
        if (SlimeMaker.Instance is { } maker && maker.CurrentRecipe != shown)
        {
            // The recipe is remembered as the maker holds it, not in its Usable form, since the
            // check above compares it with the maker's own.
            shown = maker.CurrentRecipe;
            Show(maker.CurrentRecipe.Usable, maker.broSelect.soc);
        }
    }

    private static Sprite Picture(string name) => Kit.Image(name, null, ChipSize - 46).At(0, 5);

    private static Sprite Plus() => Kit.Image("plus", Icons.Plus, 60).Tinted(Tone.Violet.Light);

    private static Widget Chip(Sprite picture, Tone tone) => new Candy("chip", tone, new Vector2(ChipSize))
        .With(Kit.Well("well", ChipSize - 26, ChipSize - 34).At(0, 5), picture);

    private void Show(SlimeRecipe recipe, SwimmingObjectsController spawner)
    {
        texture.Art = ResourcesLoader.LoadSprite(MakerArt.TexturePath(recipe.Texture));
        color.Art = ResourcesLoader.LoadSprite(MakerArt.ColorPath(recipe.Color));
        // Minis count down from FirstMiniCode, so a code 3 below it loads the picture of mini 3.
        item.Art = SwimmingObjectsController.IsNewMiniItems(recipe.Item)
            ? ResourcesLoader.LoadSprite(MakerArt.MiniPath(MakerStock.FirstMiniCode - recipe.Item))
            : SlimePicture.ItemArt(spawner, recipe.Item);
        itemPlus.Active = itemChip.Active = item.Art is not null;
    }
}
