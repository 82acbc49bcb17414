/*
 * Makes the controls that a player presses or drags, each from a name, a look and an optional
 * callback. The button and tab factories all end in Handled, directly or through IconButton or
 * PlainButton, so a missing callback is treated alike everywhere. Switch and Slider report through
 * their Changed event instead. The tabs are built with two complete looks, resting and chosen,
 * which TabButton receives together.
 */
namespace SlimeToy.Core;

public static partial class Kit
{
    /// <summary>
    /// Core.Dialog is qualified because Kit has a method named Dialog, which the bare name would
    /// find here instead of the class.
    /// </summary>
    public static CandyButton Button(
        string name, Phrase text, Tone tone, Action? onClick = null, Art? icon = null,
        float width = Core.Dialog.RowWidth, float height = 130) =>
        new CandyButton(name, tone, new Vector2(width, height), text, icon).Handled(onClick);

    public static CandyButton IconButton(string name, Art icon, Tone tone, Action? onClick = null, float size = 130) =>
        new CandyButton(name, tone, new Vector2(size), icon: icon).Handled(onClick);

    public static CandyButton CloseButton(string name, Action? onClick = null) =>
        IconButton(name, Icons.Close, Tone.Coral, onClick, 100);

    /// <summary>The small button at the end of a counter.</summary>
    public static CandyButton PlusButton(string name, Action? onClick = null) =>
        IconButton(name, Icons.Plus, Tone.Mint, onClick, 70);

    /// <summary>Quiet text for the choice that the player is not steered to, such as declining an offer.</summary>
    public static ClickyButton TextButton(string name, Phrase text, Action? onClick = null, float width = 520) =>
        PlainButton(name, width, 84, onClick, Note("caption", text, 44, width));

    /// <summary>Makes anything squash and click: a tile, a jar, a card.</summary>
    public static ClickyButton PlainButton(
        string name, float width, float height, Action? onClick, params Element?[] parts) =>
        new ClickyButton(name).Sized(width, height).With(parts).Handled(onClick);

    public static Switch Switch(string name, bool isOn = false, Action<bool>? changed = null)
    {
        var control = new Switch(name) { IsOn = isOn };
        // Subscribed after IsOn is set, so the starting value does not reach the callback. Adding
        // a null callback changes nothing.
        control.Changed += changed;
        return control;
    }

    public static Slider Slider(string name, Tone tone, float width = 600, Action<float>? changed = null)
    {
        // The parts are listed back to front: groove, filler, knob. At a width of 600 the groove
        // is 568 by 48 and the filler 558 by 38, which leaves a rim of 5 all round.
        var slider = new Slider(
            name,
            new Sprite("groove", Surfaces.Groove(48)).Sized(width - 32, 48),
            new SyrupBar("filler", tone, width - 42, 38).Keep(out var filler),
            new Sprite("knob", Surfaces.Knob(tone)).Sized(104).Keep(out var knob))
        {
            Size = new Vector2(width, 100),
            Inset = 40,
            Filler = filler,
            Thumb = knob,
        };
        slider.Changed += changed;
        return slider;
    }

    /// <summary>
    /// Both looks of a tab use this size, so the caption does not change size when the tab is
    /// chosen.
    /// </summary>
    public const float TabFontSize = 40;

    /// <summary>A pill in a row of categories.</summary>
    public static TabButton Tab(string name, Phrase text, Action? onClick = null, float width = 240)
    {
        var resting = new Sprite("resting", Surfaces.Rounded(44), Note("caption", text, TabFontSize, width - 40));
        var chosen = new Candy("chosen", Tone.Pink, new Vector2(width, 100), text).With(new PopIn(0.85f, 0.2f));
        chosen.Label.FontSize = TabFontSize;
        resting.Sized(width, 88).Tinted(Color.White.WithAlpha(0.78f));
        // The button keeps a height of 100 in both states, although the resting pill is only 88
        // tall, so a row of tabs does not shift.
        return new TabButton(name, resting, chosen).Sized(width, 100).Handled(onClick);
    }

    /// <summary>
    /// A picture over a word, for the bar at the bottom of the screen. Selected, it rises out of the bar.
    /// </summary>
    public static TabButton BarTab(string name, Art picture, Phrase text, Action? onClick = null, float width = 190)
    {
        // The picture follows the width up to a cap: at 190, 0.7 of it would be 133, so 112 is
        // used, while a width of 150 gives 105.
        var resting = new Widget(
            "resting",
            Image("picture", picture, Math.Min(width * 0.7f, 112)).At(0, 26),
            Note("caption", text, 32, width - 8).At(0, -58));
        // Taller than the button and moved up by 32, it spans -85 to 149 around the centre of a
        // box that spans -95 to 95. That puts it 54 above the top edge without changing the
        // button's own size.
        var chosen = new Candy("chosen", Tone.Violet, new Vector2(width, 234)).At(0, 32).With(
            Image("picture", picture, Math.Min(width * 0.8f, 140)).At(0, 34),
            Title("word", text, 36, Tone.Violet, width - 20).At(0, -64),
            new PopIn(0.85f, 0.2f));
        return new TabButton(name, resting, chosen).Sized(width, 190).Handled(onClick);
    }

    /// <summary>
    /// Returns the button as its own type, so factories can end in this call and still give back a
    /// CandyButton or TabButton. With null no handler is attached.
    /// </summary>
    private static T Handled<T>(this T button, Action? onClick) where T : Widget =>
        onClick is null ? button : button.OnClick(onClick);
}
