namespace SlimeToy.Match3;

/// <summary>The save checksum and the easing that the engine's motions share.</summary>
public static class Utils
{
    /// <summary>A 32-bit sum of a text that wraps, so that any change of one character changes it.</summary>
    public static int CheckSum(string text)
    {
        unchecked
        {
            var sum = 17;
            foreach (var character in text)
            {
                sum = sum * 31 + character;
            }

            return sum;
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
