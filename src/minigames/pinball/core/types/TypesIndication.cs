/*
 * Names the saved values by object, and through each object's text by storage key. SavedValues
 * puts these kinds into its templates, and ModelsIndication loads the copies of those templates
 * under keys built from the text. Changing a text therefore abandons what was stored under the old
 * one: the new key is not found and the authored value is written in its place.
 */
namespace SlimeToy.Pinball;

/// <summary>The kinds of the pinball's 21 saved values.</summary>
public sealed class TypesIndication
{
    /// <summary>
    /// The boosts, the score and the ball counter are authored as round values, which loading
    /// skips, so their copies start from the authored numbers and not from the store.
    /// </summary>
    public TypeIndicationValue INDICATION_BOOST_RIGHT { get; } = new("BOOST_RIGHT");

    public TypeIndicationValue INDICATION_BOOST_LEFT { get; } = new("BOOST_LEFT");

    public TypeIndicationValue INDICATION_BOSS_ONEC_ATTEMPT { get; } = new("BOSS_ONEC_ATTEMPT");

    public TypeIndicationValue INDICATION_BUTTON_SHOP { get; } = new("BUTTON_SHOP");

    public TypeIndicationValue INDICATION_BUTTON_ACHIVE { get; } = new("BUTTON_ACHIVE");

    public TypeIndicationValue INDICATION_COIN { get; } = new("COIN");

    public TypeIndicationValue INDICATION_COUNTER_BALL { get; } = new("COUNTER_BALL");

    public TypeIndicationValue INDICATION_CRYSTAL { get; } = new("CRYSTAL");

    public TypeIndicationValue INDICATION_SCORE { get; } = new("SCORE");

    public TypeIndicationValue INDICATION_SOUND { get; } = new("SOUND");

    public TypeIndicationValue INDICATION_TIMER { get; } = new("TIMER");

    /// <summary>
    /// The three state kinds hold one text per level and the three star kinds one int per level, so
    /// level n of a style is at the same index in both lists.
    /// </summary>
    public TypeIndicationValue INDICATION_LEVELS_STATES_WOOD { get; } = new("LEVELS_STATES_WOOD");

    public TypeIndicationValue INDICATION_LEVELS_STATES_STEAM { get; } = new("LEVELS_STATES_STEAM");

    public TypeIndicationValue INDICATION_LEVELS_STATES_NEON { get; } = new("LEVELS_STATES_NEON");

    public TypeIndicationValue INDICATION_LEVELS_STATES_WOOD_STAR { get; } = new("LEVELS_STATES_WOOD_STAR");

    public TypeIndicationValue INDICATION_LEVELS_STATES_STEAM_STAR { get; } = new("LEVELS_STATES_STEAM_STAR");

    public TypeIndicationValue INDICATION_LEVELS_STATES_NEON_STAR { get; } = new("LEVELS_STATES_NEON_STAR");

    /// <summary>
    /// Holds two lists side by side, prices as ints and locks as texts, both indexed by the ball's
    /// place in PinballBalls.Prices.
    /// </summary>
    public TypeIndicationValue INDICATION_BALLS { get; } = new("BALLS");

    public TypeIndicationValue INDICATION_BALL_CURRENT { get; } = new("BALL_CURRENT");

    public TypeIndicationValue INDICATION_PROGRESS { get; } = new("PROGRESS");

    public TypeIndicationValue INDICATION_RATE { get; } = new("RATE");

    /// <summary>
    /// Follows the order of declaration, not the loading order in ModelsIndication.Init: index 0 is
    /// the right boost here but the score there, so an index into one list must not be used in the
    /// other.
    /// </summary>
    public IReadOnlyList<TypeIndicationValue> All =>
    [
        INDICATION_BOOST_RIGHT,
        INDICATION_BOOST_LEFT,
        INDICATION_BOSS_ONEC_ATTEMPT,
        INDICATION_BUTTON_SHOP,
        INDICATION_BUTTON_ACHIVE,
        INDICATION_COIN,
        INDICATION_COUNTER_BALL,
        INDICATION_CRYSTAL,
        INDICATION_SCORE,
        INDICATION_SOUND,
        INDICATION_TIMER,
        INDICATION_LEVELS_STATES_WOOD,
        INDICATION_LEVELS_STATES_STEAM,
        INDICATION_LEVELS_STATES_NEON,
        INDICATION_LEVELS_STATES_WOOD_STAR,
        INDICATION_LEVELS_STATES_STEAM_STAR,
        INDICATION_LEVELS_STATES_NEON_STAR,
        INDICATION_BALLS,
        INDICATION_BALL_CURRENT,
        INDICATION_PROGRESS,
        INDICATION_RATE,
    ];
}
