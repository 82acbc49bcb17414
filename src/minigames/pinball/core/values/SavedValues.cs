/*
 * Supplies the values a new player starts with. Authored builds a template per kind, through Kept
 * for values that persist and Round for those that start afresh; ModelsIndication then copies and
 * loads them. A kept value is only a default: once its key is stored, a number changed here or in
 * PinballBalls.Prices no longer reaches that player.
 */
namespace SlimeToy.Pinball;

/// <summary>The authored templates of the 21 saved values.</summary>
public static class SavedValues
{
    /// <summary>
    /// Sets the length of three state lists and three star lists, 63 entries of each sort over the
    /// three styles. Raising it makes the added indexes start from their defaults in an existing
    /// save; lowering it leaves the higher keys stored but unread.
    /// </summary>
    private const int LevelsPerStyle = 21;

    /// <summary>
    /// Makes new templates at each call, tied to the kind objects of the given types; a lookup by
    /// kind must use that same instance. The timer and the boss attempt are given no lists here.
    /// </summary>
    public static ModelsIndication Authored(TypesIndication types) => new()
    {
        INDICATION_SCORE = Round(types.INDICATION_SCORE, ints: [0]),
        INDICATION_TIMER = new(types.INDICATION_TIMER),
        INDICATION_BOOST_LEFT = Boost(types.INDICATION_BOOST_LEFT, 15),
        INDICATION_BOOST_RIGHT = Boost(types.INDICATION_BOOST_RIGHT, 25),
        INDICATION_BOSS_ONEC_ATTEMPT = new(types.INDICATION_BOSS_ONEC_ATTEMPT),
        INDICATION_BUTTON_SHOP = Kept(types.INDICATION_BUTTON_SHOP, texts: ["done"]),
        INDICATION_BUTTON_ACHIVE = Kept(types.INDICATION_BUTTON_ACHIVE, texts: ["done"]),
        INDICATION_SOUND = Kept(types.INDICATION_SOUND, bools: [true]),
        INDICATION_COUNTER_BALL = Round(types.INDICATION_COUNTER_BALL, ints: [3]),
        INDICATION_COIN = Kept(types.INDICATION_COIN, ints: [0]),
        INDICATION_CRYSTAL = Kept(types.INDICATION_CRYSTAL, ints: [0]),
        INDICATION_LEVELS_STATES_WOOD = States(types.INDICATION_LEVELS_STATES_WOOD),
        INDICATION_LEVELS_STATES_STEAM = States(types.INDICATION_LEVELS_STATES_STEAM),
        INDICATION_LEVELS_STATES_NEON = States(types.INDICATION_LEVELS_STATES_NEON),
        INDICATION_LEVELS_STATES_WOOD_STAR = Stars(types.INDICATION_LEVELS_STATES_WOOD_STAR),
        INDICATION_LEVELS_STATES_STEAM_STAR = Stars(types.INDICATION_LEVELS_STATES_STEAM_STAR),
        INDICATION_LEVELS_STATES_NEON_STAR = Stars(types.INDICATION_LEVELS_STATES_NEON_STAR),
        INDICATION_BALLS = Kept(types.INDICATION_BALLS, ints: [.. BallPrices], texts: [.. BallLocks]),
        INDICATION_BALL_CURRENT = Kept(types.INDICATION_BALL_CURRENT, ints: [0]),
        INDICATION_PROGRESS = Kept(types.INDICATION_PROGRESS, ints: [0, 0, 0], bools: [true, false, false]),
        INDICATION_RATE = Kept(types.INDICATION_RATE, ints: [0], bools: [false], texts: [""]),
    };

    // The timer is the activation time, so that a boost that was not bought becomes free when it runs out.
    private static ValuesIndication Boost(TypeIndicationValue type, float seconds) =>
        Round(type, floats: [seconds], bools: [false], texts: ["wait"]);

    /// <summary>
    /// Gives each level its own text, so one level's state can be stored without rewriting the
    /// rest.
    /// </summary>
    private static ValuesIndication States(TypeIndicationValue type) =>
        Kept(type, texts: [.. Enumerable.Repeat("open", LevelsPerStyle)]);

    /// <summary>
    /// Starts each level at 0 stars, in ints under keys separate from the states.
    /// </summary>
    private static ValuesIndication Stars(TypeIndicationValue type) =>
        Kept(type, ints: [.. Enumerable.Repeat(0, LevelsPerStyle)]);

    /// <summary>
    /// Differs from Kept by the flag alone, which makes CheckKey leave the store untouched.
    /// </summary>
    private static ValuesIndication Round(
        TypeIndicationValue type, int[]? ints = null, float[]? floats = null, bool[]? bools = null,
        string[]? texts = null)
    {
        // Passes the arguments by position, so the order of ints, floats, bools and texts must
        // stay the same in both methods.
        var value = Kept(type, ints, floats, bools, texts);
        value.isRoundValue = true;
        return value;
    }

    /// <summary>
    /// A sort of value that is left out stays a null list, which loading passes over; ToList gives
    /// each template a list of its own, apart from the array passed in.
    /// </summary>
    private static ValuesIndication Kept(
        TypeIndicationValue type, int[]? ints = null, float[]? floats = null, bool[]? bools = null,
        string[]? texts = null) => new(type)
        {
            listInt = ints?.ToList(),
            listFloat = floats?.ToList(),
            listBool = bools?.ToList(),
            listSrtring = texts?.ToList(),
        };

    // Each ball's price in the pinball's own shop window, in the currency its lock names: "" is open, "coin" and
    // "crystal" still for sale. That window has no videos, so a ball sold for videos is a coin ball there, at no price.
    private static IEnumerable<int> BallPrices =>
        PinballBalls.Prices.Select(price => price.Kind is PriceKind.Coins or PriceKind.Crystals ? price.Amount : 0);

    /// <summary>
    /// Runs over the same list in the same order as the prices, so one index serves both: index 3
    /// gives 500 and "coin", index 6 gives 10 and "crystal", and index 4, sold for a video, gives 0
    /// and "coin". A new price kind would fall to "coin" at price 0 unless both are extended.
    /// </summary>
    private static IEnumerable<string> BallLocks => PinballBalls.Prices.Select(price => price.Kind switch
    {
        PriceKind.Free => "",
        PriceKind.Crystals => "crystal",
        _ => "coin",
    });
}
