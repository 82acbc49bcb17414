/*
 * Turns authored templates into the live values of a game. Init takes the templates in a fixed
 * order and passes each to CheckKey, which copies it, fills the copy from SaveManager unless it is
 * a round value, and adds it to the live list. The fields stay the templates, so current values
 * must be read from ListValuesIndication, which is empty until Init has run.
 */
namespace SlimeToy.Pinball;

/// <summary>The 21 saved-value templates, and the live copies that a core loads from them.</summary>
public sealed class ModelsIndication
{
    public List<ValuesIndication> ListValuesIndication { get; } = [];

    public required ValuesIndication INDICATION_BOOST_RIGHT;
    public required ValuesIndication INDICATION_BOOST_LEFT;
    public required ValuesIndication INDICATION_BOSS_ONEC_ATTEMPT;
    public required ValuesIndication INDICATION_BUTTON_SHOP;
    public required ValuesIndication INDICATION_BUTTON_ACHIVE;
    public required ValuesIndication INDICATION_COIN;
    public required ValuesIndication INDICATION_COUNTER_BALL;
    public required ValuesIndication INDICATION_CRYSTAL;
    public required ValuesIndication INDICATION_SCORE;
    public required ValuesIndication INDICATION_SOUND;
    public required ValuesIndication INDICATION_TIMER;
    public required ValuesIndication INDICATION_LEVELS_STATES_WOOD;
    public required ValuesIndication INDICATION_LEVELS_STATES_STEAM;
    public required ValuesIndication INDICATION_LEVELS_STATES_NEON;
    public required ValuesIndication INDICATION_LEVELS_STATES_WOOD_STAR;
    public required ValuesIndication INDICATION_LEVELS_STATES_STEAM_STAR;
    public required ValuesIndication INDICATION_LEVELS_STATES_NEON_STAR;
    public required ValuesIndication INDICATION_BALLS;
    public required ValuesIndication INDICATION_BALL_CURRENT;
    public required ValuesIndication INDICATION_PROGRESS;
    public required ValuesIndication INDICATION_RATE;

    /// <summary>Copies, loads or writes, and snapshots every value, in the order the game has always used.</summary>
    public void Init()
    {
        // Without this, a second Init would add another copy of each value. Copies taken from the
        // list earlier are no longer in it afterwards.
        ListValuesIndication.Clear();
        ValuesIndication[] order =
        [
            INDICATION_SCORE, INDICATION_TIMER, INDICATION_BOOST_RIGHT, INDICATION_BOOST_LEFT,
            INDICATION_BOSS_ONEC_ATTEMPT, INDICATION_BUTTON_SHOP, INDICATION_BUTTON_ACHIVE, INDICATION_SOUND,
            INDICATION_COUNTER_BALL, INDICATION_COIN, INDICATION_CRYSTAL, INDICATION_LEVELS_STATES_WOOD,
            INDICATION_LEVELS_STATES_STEAM, INDICATION_LEVELS_STATES_NEON, INDICATION_LEVELS_STATES_WOOD_STAR,
            INDICATION_LEVELS_STATES_STEAM_STAR, INDICATION_LEVELS_STATES_NEON_STAR, INDICATION_BALLS,
            INDICATION_BALL_CURRENT, INDICATION_PROGRESS, INDICATION_RATE,
        ];
        foreach (var template in order)
        {
            CheckKey(template);
        }
    }

    public void CheckKey(ValuesIndication template)
    {
        // Loading works on the copy, so the template can serve again at the next Init.
        var copy = template.Copy();
        // Round values skip the store both ways: nothing is read, and no default is written.
        if (!copy.isRoundValue && copy.HasValueList())
        {
            // The key type in each reader must match the list's type, since Load tests Key<T> for
            // the same index. The fallbacks hardly matter, as Load reads a key only after finding
            // it.
            Load(copy, copy.listInt, index => SaveManager.GetKey(copy.Key<int>(index), 0), copy.SetValue);
            Load(copy, copy.listFloat, index => SaveManager.GetKey(copy.Key<float>(index), 0f), copy.SetValue);
            Load(copy, copy.listBool, index => SaveManager.GetKey(copy.Key<bool>(index), false), copy.SetValue);
            Load(copy, copy.listSrtring, index => SaveManager.GetKey(copy.Key<string>(index), ""), copy.SetValue);
        }

        ListValuesIndication.Add(copy);
        // Comes after loading, so the snapshot is taken from the stored values where there were
        // any.
        copy.SetDefaultList();
    }

    /// <summary>
    /// Goes by the template's length: with 12 balls, indexes 0 to 11 are handled and anything
    /// stored beyond is ignored. A thirteenth ball would find no key at index 12 and have its
    /// authored value written there. A null list counts as empty.
    /// </summary>
    private static void Load<T>(
        ValuesIndication value, List<T>? list, Func<int, T> read, Action<T, int, bool> set)
        where T : notnull
    {
        for (var i = 0; i < (list?.Count ?? 0); i++)
        {
            var key = value.Key<T>(i);
            if (SaveManager.HasKey(key))
            {
                set(read(i), i, true);
            }
            else
            {
                // T is generic here, so this binds to SetKey's object overload, which picks the
                // storage by the value's runtime type. While saving is banned nothing is written,
                // and the copy keeps its authored value.
                SaveManager.SetKey(key, list![i]);
            }
        }
    }
}
