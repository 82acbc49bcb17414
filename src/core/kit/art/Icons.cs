/*
 * Holds one shared Art for each button glyph. The properties have initialisers, not getter bodies,
 * so Load runs once per glyph when the class is initialised, and later reads return the same
 * object. Load turns a short name into the path of an SVG, so a new glyph needs a file in the
 * icons folder and a property that names it. Pictures works the same way from another folder, and
 * names such as Bolt, Gift and Star exist in both classes for different files.
 */
namespace SlimeToy.Core;

/// <summary>White glyphs for buttons. Tint them to use them on a light panel.</summary>
public static class Icons
{
    public static Art Arrow { get; } = Load("arrow");
    public static Art Back { get; } = Load("back");
    public static Art Bolt { get; } = Load("bolt");
    public static Art Brush { get; } = Load("brush");
    public static Art Calendar { get; } = Load("calendar");
    public static Art Camera { get; } = Load("camera");
    public static Art Check { get; } = Load("check");
    public static Art Clock { get; } = Load("clock");
    public static Art Close { get; } = Load("close");
    public static Art Crown { get; } = Load("crown");
    public static Art Down { get; } = Load("down");
    public static Art Drop { get; } = Load("drop");
    public static Art Eraser { get; } = Load("eraser");
    public static Art Eye { get; } = Load("eye");
    public static Art Flag { get; } = Load("flag");
    public static Art Forward { get; } = Load("forward");
    public static Art Gallery { get; } = Load("gallery");
    public static Art Gamepad { get; } = Load("gamepad");
    public static Art Gear { get; } = Load("gear");
    public static Art Gift { get; } = Load("gift");
    public static Art Globe { get; } = Load("globe");
    public static Art Heart { get; } = Load("heart");
    public static Art Hint { get; } = Load("hint");
    public static Art Home { get; } = Load("home");
    public static Art Info { get; } = Load("info");
    public static Art Left { get; } = Load("left");
    public static Art List { get; } = Load("list");
    public static Art Lock { get; } = Load("lock");
    public static Art Minus { get; } = Load("minus");
    public static Art Music { get; } = Load("music");
    /// <summary>
    /// Inside this class the plain name Palette means this picture, not the colour class, so code
    /// added here has to write SlimeToy.Core.Palette to reach a colour.
    /// </summary>
    public static Art Palette { get; } = Load("palette");
    public static Art Pause { get; } = Load("pause");
    public static Art Pencil { get; } = Load("pencil");
    public static Art Play { get; } = Load("play");
    public static Art Plus { get; } = Load("plus");
    public static Art Question { get; } = Load("question");
    public static Art Retry { get; } = Load("retry");
    public static Art Save { get; } = Load("save");
    public static Art Share { get; } = Load("share");
    public static Art Shirt { get; } = Load("shirt");
    public static Art Shop { get; } = Load("shop");
    public static Art Shuffle { get; } = Load("shuffle");
    public static Art Skip { get; } = Load("skip");
    public static Art Sliders { get; } = Load("sliders");
    public static Art Slime { get; } = Load("slime");
    /// <summary>
    /// The argument is the file's name, not the property's: words are joined by an underscore in
    /// lower case, so SoundOff asks for sound_off.
    /// </summary>
    public static Art SoundOff { get; } = Load("sound_off");
    public static Art SoundOn { get; } = Load("sound_on");
    public static Art Sparkle { get; } = Load("sparkle");
    public static Art Star { get; } = Load("star");
    public static Art Swap { get; } = Load("swap");
    public static Art Trash { get; } = Load("trash");
    public static Art Trophy { get; } = Load("trophy");
    public static Art Undo { get; } = Load("undo");
    public static Art Up { get; } = Load("up");
    public static Art VibrationOff { get; } = Load("vibration_off");
    public static Art VibrationOn { get; } = Load("vibration_on");
    public static Art Video { get; } = Load("video");

    /// <summary>
    /// The name goes into the path as it is, with no change of case and no check, so "sound_off"
    /// gives core/kit/art/icons/sound_off.svg. The compiler can't notice a misspelt name.
    /// </summary>
    private static Art Load(string name) => Art.Svg($"core/kit/art/icons/{name}.svg");
}
