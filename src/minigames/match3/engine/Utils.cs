namespace SlimeToy.Match3;

/// <summary>The save checksum and the easing that the engine's motions share.</summary>
public static class Utils
{
    // Added to each factor of a term, so that a zero code unit or the first position still counts.
    private const int CheckSumAddend = 7;

    /// <summary>
    /// The save checksum: the sum of one term a code unit, (previous + k) × (position + k) × (unit + k), each term
    /// wrapping in 32 bits. Stored as the text of the double (<see cref="CheckSumText"/>); "" gives 0.
    /// </summary>
    public static double CheckSum(string text)
    {
        var sum = 0.0;
        var previous = 0;
        for (var position = 0; position < text.Length; position++)
        {
            int code = text[position];
            sum += unchecked((previous + CheckSumAddend) * (position + CheckSumAddend) * (code + CheckSumAddend));
            previous = code;
        }

        return sum;
    }

    public static string CheckSumText(string text) => CheckSum(text).ToString("G15", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The checksum that earlier builds stored, so that what they saved can still be told from a damaged text.</summary>
    public static string EarlierCheckSumText(string text)
    {
        unchecked
        {
            var sum = 17;
            foreach (var character in text)
            {
                sum = sum * 31 + character;
            }

            return sum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public static float easeInOutQuad(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2;
    }

    /// <summary>An integer from min to max, both included: a draw of exactly 1 would otherwise give max + 1.</summary>
    public static int RangeInclusive(int min, int max) => Math.Clamp(Dice.Range(min, max + 1), min, max);
}
