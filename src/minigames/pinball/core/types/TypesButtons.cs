/*
 * Gives the button kinds one shared set of objects, made when an instance is constructed and
 * unchanged from then on. TypeButton has no equality of its own, so a kind matches only itself: a
 * second TypesButtons holds kinds with the same texts that do not equal these. Code that compares
 * buttons must therefore take its kinds from one shared instance.
 */
namespace SlimeToy.Pinball;

/// <summary>The pinball's 26 kinds of button.</summary>
public sealed class TypesButtons
{
    /// <summary>
    /// A get-only property with an initializer runs its new once per instance, so repeated reads
    /// return the same object; written with an arrow instead, it would make a new kind at each read
    /// and comparisons would fail.
    /// </summary>
    public TypeButton BUTTON_ACHIVE { get; } = new("ACHIVE");

    public TypeButton BUTTON_BACK { get; } = new("BACK");

    public TypeButton BUTTON_BOOST_LEFT { get; } = new("BOOST_LEFT");

    public TypeButton BUTTON_BOOST_RIGHT { get; } = new("BOOST_RIGHT");

    public TypeButton BUTTON_COIN_TO_CRYSTAL { get; } = new("COIN_TO_CRYSTAL");

    public TypeButton BUTTON_CRYSTAL_TO_COIN { get; } = new("CRYSTAL_TO_COIN");

    public TypeButton BUTTON_CHEST { get; } = new("CHEST");

    public TypeButton BUTTON_SPIN { get; } = new("SPIN");

    public TypeButton BUTTON_HOME { get; } = new("HOME");

    public TypeButton BUTTON_NEXT { get; } = new("NEXT");

    public TypeButton BUTTON_NO { get; } = new("NO");

    public TypeButton BUTTON_OK { get; } = new("OK");

    public TypeButton BUTTON_SELECT_LEVEL { get; } = new("SELECT_LEVEL");

    public TypeButton BUTTON_SHOP { get; } = new("SHOP");

    public TypeButton BUTTON_SHOP_BALL { get; } = new("SHOP_BALL");

    public TypeButton BUTTON_SOUND { get; } = new("SOUND");

    public TypeButton BUTTON_TO_LEVELS { get; } = new("TO_LEVELS");

    public TypeButton BUTTON_UNLOCK { get; } = new("UNLOCK");

    public TypeButton BUTTON_YES { get; } = new("YES");

    public TypeButton BUTTON_MORE { get; } = new("MORE");

    public TypeButton BUTTON_RATE { get; } = new("RATE");

    public TypeButton BUTTON_PRIVACE { get; } = new("PRIVACE");

    public TypeButton BUTTON_LEFT_STYLE { get; } = new("LEFT_STYLE");

    public TypeButton BUTTON_RIGHT_STYLE { get; } = new("RIGHT_STYLE");

    public TypeButton BUTTON_RATE_STAR { get; } = new("RATE_STAR");

    public TypeButton BUTTON_REPLAY { get; } = new("REPLAY");

    /// <summary>
    /// Builds a new list at each read, filled with the same kind objects, so its items can be
    /// compared with the properties above. The list is kept by hand in the order of declaration: a
    /// kind added above is missing here until it is listed too.
    /// </summary>
    public IReadOnlyList<TypeButton> All =>
    [
        BUTTON_ACHIVE,
        BUTTON_BACK,
        BUTTON_BOOST_LEFT,
        BUTTON_BOOST_RIGHT,
        BUTTON_COIN_TO_CRYSTAL,
        BUTTON_CRYSTAL_TO_COIN,
        BUTTON_CHEST,
        BUTTON_SPIN,
        BUTTON_HOME,
        BUTTON_NEXT,
        BUTTON_NO,
        BUTTON_OK,
        BUTTON_SELECT_LEVEL,
        BUTTON_SHOP,
        BUTTON_SHOP_BALL,
        BUTTON_SOUND,
        BUTTON_TO_LEVELS,
        BUTTON_UNLOCK,
        BUTTON_YES,
        BUTTON_MORE,
        BUTTON_RATE,
        BUTTON_PRIVACE,
        BUTTON_LEFT_STYLE,
        BUTTON_RIGHT_STYLE,
        BUTTON_RATE_STAR,
        BUTTON_REPLAY,
    ];
}
