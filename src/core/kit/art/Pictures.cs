/*
 * Holds one shared Art for each coloured picture, loaded once when the class is initialised and
 * handed out again on every read. Load builds the path from a short name, so each property depends
 * on a file of that name in the pictures folder.
 */
namespace SlimeToy.Core;

/// <summary>Small pictures in full colour: currencies, prizes, the tab bar and flags.</summary>
public static class Pictures
{
    public static Art Alert { get; } = Load("alert");
    public static Art Bag { get; } = Load("bag");
    public static Art Bolt { get; } = Load("bolt");
    public static Art Bulb { get; } = Load("bulb");
    public static Art Calendar { get; } = Load("calendar");
    public static Art Camera { get; } = Load("camera");
    public static Art Chest { get; } = Load("chest");
    /// <summary>
    /// The open chest is a separate file, not a state of Chest, so a widget changes its art to show
    /// the chest opening.
    /// </summary>
    public static Art ChestOpen { get; } = Load("chest_open");
    public static Art Clock { get; } = Load("clock");
    public static Art Coin { get; } = Load("coin");
    public static Art Coins { get; } = Load("coins");
    public static Art Crown { get; } = Load("crown");
    public static Art Crystal { get; } = Load("crystal");
    public static Art Crystals { get; } = Load("crystals");
    public static Art FlagEnglish { get; } = Load("flag_english");
    public static Art FlagRussian { get; } = Load("flag_russian");
    public static Art Flask { get; } = Load("flask");
    public static Art Fluid { get; } = Load("fluid");
    public static Art Gamepad { get; } = Load("gamepad");
    public static Art Gift { get; } = Load("gift");
    public static Art Hand { get; } = Load("hand");
    public static Art Heart { get; } = Load("heart");
    public static Art Jar { get; } = Load("jar");
    public static Art Key { get; } = Load("key");
    public static Art Padlock { get; } = Load("padlock");
    /// <summary>
    /// Hides the colour class of the same name within this class, as in Icons.
    /// </summary>
    public static Art Palette { get; } = Load("palette");
    public static Art Photo { get; } = Load("photo");
    public static Art Piggy { get; } = Load("piggy");
    public static Art Slots { get; } = Load("slots");
    public static Art Star { get; } = Load("star");
    public static Art StarEmpty { get; } = Load("star_empty");
    public static Art Tasks { get; } = Load("tasks");
    public static Art Tick { get; } = Load("tick");
    public static Art Trophy { get; } = Load("trophy");
    public static Art Video { get; } = Load("video");
    public static Art Wheel { get; } = Load("wheel");

    /// <summary>
    /// Differs from the loader in Icons only by its folder, so "star" here and "star" there are two
    /// files.
    /// </summary>
    private static Art Load(string name) => Art.Svg($"core/kit/art/pictures/{name}.svg");
}
