namespace SlimeToy.Core;

public static partial class Kit
{
    /// <summary>Art fitted into a square.</summary>
    public static Sprite Image(string name, Art? art, float size) =>
        new Sprite(name, art) { KeepsAspect = true }.Sized(size);

    /// <summary>The mascot, wobbling gently.</summary>
    public static Sprite Mascot(Mood mood = Mood.Happy, float size = 270, Tone? tone = null) =>
        Image("mascot", MascotArt.Of(mood, tone), size).With(new Pulse(0.035f, 1.5f, asJelly: true));

    /// <summary>A prize in front of turning beams, which reach beyond its rectangle.</summary>
    public static Widget Prize(string name, Art art, float size = 260) => new Widget(
        name,
        Image("rays", Surfaces.Rays, size * 1.7f).Tinted(Tone.Sun.Light).With(new Spin()),
        Image("picture", art, size * 0.86f).With(new Pulse(0.03f, 1.6f))).Sized(size);

    /// <summary>A tapping hand whose fingertip is at its position.</summary>
    public static Sprite Hand(string name = "hand", float size = 190) =>
        Image(name, Pictures.Hand, size).Pivoted(0.41f, 0.93f).Turned(0, 0, 22).With(new Pulse(0.08f, 0.8f));

    public static ProgressBar ProgressBar(string name, Tone tone, float width = 600, float height = 56) =>
        new(name, tone, width, height);

    public static Counter Counter(string name, Art icon, Widget? plusButton = null, float width = 360) =>
        new(name, icon, plusButton, width);

    /// <summary>A price; violet unless a tone is given.</summary>
    public static Candy PriceTag(string name, Art? icon, Phrase price, Tone? tone = null, float width = 220) =>
        new(name, tone ?? Tone.Violet, new Vector2(width, 78), price, icon);

    /// <summary>
    /// Goes over a locked item and leaves it visible: a padlock in the corner and a tag on the lower edge.
    /// </summary>
    public static Widget LockOverlay(string name, float width, float height, Widget? tag = null) => new Widget(name)
        .Sized(width, height)
        .With(Image("padlock", Pictures.Padlock, 72).At(34 - width / 2, height / 2 - 34), tag?.At(0, 10 - height / 2));

    /// <summary>A tilted sticker, such as "NEW"; coral unless a tone is given.</summary>
    public static Candy Badge(string name, Phrase text, Tone? tone = null, float width = 132) =>
        new Candy(name, tone ?? Tone.Coral, new Vector2(width, 62), text).Turned(0, 0, -10).With(new Pulse());

    /// <summary>A small mark that says something is waiting behind a button.</summary>
    public static Sprite Dot(string name, float size = 52) => Image(name, Pictures.Alert, size).With(new Pulse(0.1f));

    /// <summary>A picture and a number side by side.</summary>
    public static Table Amount(string name, Art icon, out Label label, float size = 60) =>
        Row(name, size * 0.25f, Image("icon", icon, size * 1.45f), Text("amount", "0", size).Keep(out label));

    /// <summary>A dialog's row of won coins and crystals. Hiding a label's parent centres the other amount.</summary>
    public static Widget Rewards(out Label coins, out Label crystals) => Well(
        "rewards", Core.Dialog.RowWidth, 128,
        Row("amounts", 80,
            Amount("coins", Pictures.Coin, out coins),
            Amount("crystals", Pictures.Crystal, out crystals)));
}
