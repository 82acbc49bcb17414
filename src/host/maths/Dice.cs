/*
 * Forwards each roll to the current engine's roller, so all callers draw from one sequence and an
 * extra roll shifts the later ones.
 */
namespace SlimeToy.Host;

/// <summary>The run's shared random sequence.</summary>
public static class Dice
{
    /// <inheritdoc cref="DiceRoller.Value"/>
    public static float Value => Roller.Value;

    public static DiceRoller Roller => Engine.Current.Dice;

    /// <inheritdoc cref="DiceRoller.Range(int, int)"/>
    public static int Range(int min, int max) => Roller.Range(min, max);

    /// <summary>
    /// Int arguments choose the other overload: Range(0, 1) is always 0.
    /// </summary>
    public static float Range(float min, float max) => Roller.Range(min, max);

    public static bool Chance(float probability) => Roller.Chance(probability);

    public static T Pick<T>(IReadOnlyList<T> items) => Roller.Pick(items);

    public static Vector2 InCircle() => Roller.InCircle();

    public static Vector3 OnSphere() => Roller.OnSphere();

    public static Vector3 InSphere() => Roller.InSphere();

    /// <summary>
    /// Replaces the roller, so one fetched earlier carries on its old sequence.
    /// </summary>
    public static void Seed(int seed) => Engine.Current.Dice = new DiceRoller(seed);
}
