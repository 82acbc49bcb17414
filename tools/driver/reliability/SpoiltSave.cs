/*
 * Copies a store, writes it back with some values replaced, and tours the destinations on the
 * result. The caller takes the Copy from a played game, then calls Write and Tour on a new one, in
 * that order, because Tour boots the game. The dice decide which values are spoilt and how, so one
 * seed gives one spoilt save.
 */
namespace SlimeToy.Driver;

/// <summary>Starts the hub and every game on a well-played save whose values were replaced by bad ones.</summary>
public static class SpoiltSave
{
    private static readonly string[] Junk =
        ["", " ", "?", "1e999", "NaN", "-", "{0}", "12,5", "0_1_x", "слайм\n\t", "7"];

    /// <summary>Everything in the store.</summary>
    public static Dictionary<string, object> Copy() =>
        Store.Keys.Order().ToDictionary(key => key, key => Store.Get(key)!);

    /// <summary>Stores the save with a share of its values spoilt. Spoiling them all hides what some lead to.</summary>
    public static void Write(Dictionary<string, object> save, Damage damage, float share, DiceRoller dice)
    {
        // Copy sorted the keys, which keeps the rolls in step with them from run to run. Keys that
        // the save lacks are left alone.
        foreach (var (key, value) in save)
        {
            Put(key, dice.Chance(share) ? Spoil(value, damage, dice) : value);
        }
    }

    /// <summary>Boots, and plays for a moment at each destination.</summary>
    public static void Tour(GameDriver game, IEnumerable<Destination> destinations, float seconds)
    {
        game.Boot();
        var monkey = new Monkey(game);
        foreach (var destination in destinations)
        {
            destination.Enter(game);
            monkey.Play(seconds);
            game.Window.Draw();
            Soak.CheckBalances();
        }

        WayHome.Take(game);
    }

    /// <summary>
    /// Only WrongType changes a value's type: the int 7 becomes the text 7 or 7.5. The last three
    /// arms serve Garbled and must stay last, as they match any damage. A whole list is built
    /// before one entry is picked, so its rolls are all used up whichever wins.
    /// </summary>
    private static object Spoil(object value, Damage damage, DiceRoller dice) => dice.Pick<object>((damage, value) switch
    {
        (Damage.WrongType, int number) => [$"{number}", number + 0.5f],
        (Damage.WrongType, float number) => [$"{number}", (int)number],
        (Damage.WrongType, _) => [1, 1.5f],
        (Damage.Negative, int) => [-1, -2, -1000, int.MinValue],
        (Damage.Negative, float) => [-1f, float.MinValue, float.NegativeInfinity],
        (Damage.Negative, _) => ["-1", $"{long.MinValue}"],
        (Damage.Huge, int) => [1000, 1_000_000_000, int.MaxValue],
        (Damage.Huge, float) => [1e9f, float.MaxValue, float.PositiveInfinity],
        (Damage.Huge, _) => [$"{DateTime.MaxValue.Ticks}", $"{long.MaxValue}", new string('9', 5000)],
        (_, int) => [dice.Range(-3, 12), dice.Range(-200, 200), dice.Range(int.MinValue, int.MaxValue)],
        (_, float) => [dice.Range(-1f, 1f), dice.Range(-1e4f, 1e4f), float.Epsilon],
        _ => [dice.Pick(Junk), string.Concat($"{value}".Select(letter => dice.Chance(0.2f) ? '3' : letter))],
    });

    private static void Put(string key, object value)
    {
        // The type of the value picks the setter, so a value spoilt by WrongType is stored under
        // its new type.
        switch (value)
        {
            case int whole:
                Store.SetInt(key, whole);
                break;
            case float number:
                Store.SetFloat(key, number);
                break;
            default:
                Store.SetString(key, (string)value);
                break;
        }
    }
}
