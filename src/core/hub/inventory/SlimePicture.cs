/*
 * Turns a recipe's texture, colour and item numbers into art on a fixed set of sprites. Show looks
 * the numbers up in SlimeMaker and its BroSelect, then passes the results through UpdateSlimeUI to
 * SetGradient and SetSlime. The sprites exist from construction, so a jar can be laid out before
 * its slime is known.
 */
namespace SlimeToy.Core;

/// <summary>Shows one of the player's slimes on the sprites that <see cref="Cups.Jar"/> puts together.</summary>
public class SlimePicture : Component
{
    /// <summary>
    /// Matches the five places in Cups, where Zip would leave a sixth icon unplaced.
    /// </summary>
    private const int ItemIcons = 5;

    /// <summary>The texture, tinted with the colour.</summary>
    public readonly Sprite spriteUI = new("filling");

    public readonly Sprite gradientSpriteUI = new Sprite("gradient").Hidden();
    public readonly Sprite[] itemsUI = [.. Enumerable.Range(0, ItemIcons).Select(_ => Kit.Image("item", null, 0))];
    public readonly Sprite giftIcon = Kit.Image("gift", Pictures.Gift, 104).Hidden();

    /// <summary>Draws a slime from the hub's tables; without the hub it does nothing.</summary>
    public void Show(SlimeRecipe recipe, bool isGift = false, MakeMode mode = MakeMode.M0_JustSlime)
    {
        if (SlimeMaker.Instance is not { broSelect: var select } maker)
        {
            return;
        }

        var (texture, color, item, _) = recipe.Usable;
        // Colour numbers run through the plain colours first, then the gradients. With 10 plain
        // colours, 9 gives -1 and stays plain, while 12 gives gradient 2 over a white filling.
        int gradient = color - maker.S2_colors.Count;
        UpdateSlimeUI(
            select.GetSpriteLizunWhiteMode4(texture),
            gradient < 0 ? null : GradientArt(maker, gradient, mode),
            gradient < 0 ? maker.S2_colors[color] : Color.White,
            ItemArt(select.soc, item),
            SwimmingObjectsController.IsNewMiniItems(item));
        giftIcon.Active = isGift;
    }

    /// <param name="isTinted">Gives each item icon a random colour of its own.</param>
    public void SetSlime(Art? texture, Color color, Art? item, bool isTinted)
    {
        spriteUI.Art = texture;
        spriteUI.Color = color;
        // Without the controller there are no tints, and the icons stay white.
        var tints = isTinted ? SwimmingObjectsController.Instance?.randomColors : null;
        foreach (var icon in itemsUI)
        {
            icon.Art = item;
            icon.Active = item is not null;
            icon.Color = tints is null ? Color.White : Dice.Pick(tints);
        }
    }

    public void SetGradient(Art? gradient)
    {
        gradientSpriteUI.Art = gradient;
        gradientSpriteUI.Active = gradient is not null;
    }

    private void UpdateSlimeUI(Art? texture, Art? gradient, Color color, Art? item, bool isTinted)
    {
        SetGradient(gradient);
        SetSlime(texture, color, item, isTinted);
    }

    private static Art? GradientArt(SlimeMaker maker, int number, MakeMode mode) =>
        mode == MakeMode.M1_HelixBall ? maker.GetS2Gradient_Select(number) : maker.GetS2Gradient(number);

    /// <summary>
    /// Undoes the coding of SlimeMaker.ChangeItems: FirstCharm + 4 comes back as charm 4, and lower
    /// codes are stickers. None is -1, so it must be matched before the sticker case would take it.
    /// </summary>
    internal static Art? ItemArt(SwimmingObjectsController spawner, int code) => code switch
    {
        FloatingItems.None => null,
        >= SlimeRecipe.FirstCharm => spawner.Get3dSprite(code - SlimeRecipe.FirstCharm),
        _ => spawner.Get2dSprite(code, isVip: false),
    };
}
