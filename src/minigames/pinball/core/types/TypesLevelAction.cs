/*
 * Holds one reusable command object per kind, each wrapping its own TypeLevelAction. The arguments
 * lie in the command itself, so whoever fills one changes it for all holders of this instance, and
 * must hand it over before filling it again.
 */
namespace SlimeToy.Pinball;

/// <summary>The eight commands that the board carries out.</summary>
public sealed class TypesLevelAction
{
    public ScriptableLevelAction LEVEL_ACTION_BOOST_FLIPPERS { get; } = new(new("BOOST_FLIPPERS"));

    public ScriptableLevelAction LEVEL_ACTION_BOOST_SLOWMOTION { get; } = new(new("BOOST_SLOWMOTION"));

    public ScriptableLevelAction LEVEL_ACTION_BOOST_SLOWMOTION_USE { get; } = new(new("BOOST_SLOWMOTION_USE"));

    public ScriptableLevelAction LEVEL_ACTION_BOOST_SUPER_BALL { get; } = new(new("BOOST_SUPER_BALL"));

    public ScriptableLevelAction LEVEL_ACTION_BOOST_ADD_TIME { get; } = new(new("BOOST_ADD_TIME"));

    public ScriptableLevelAction LEVEL_ACTION_START_BALL { get; } = new(new("START_BALL"));

    /// <summary>
    /// The flippers are separate objects, so holding one sets its isAction without touching the
    /// other's.
    /// </summary>
    public ScriptableLevelAction LEVEL_ACTION_FLIPPER_LEFT { get; } = new(new("FLIPPER_LEFT"));

    public ScriptableLevelAction LEVEL_ACTION_FLIPPER_RIGHT { get; } = new(new("FLIPPER_RIGHT"));
}
