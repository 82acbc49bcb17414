namespace SlimeMaker_Ksv;

/// <summary>Compares the slime with its order: the colours of its parts and the number of each decoration.</summary>
public sealed class SM_OrderChecker : Component
{
    /// <summary>More of one decoration than this spoils it.</summary>
    public const int MostOfAKind = 8;

    public SM_MainController? mc;
    public float orderQuality;

    public float CheckOrder() => orderQuality = Quality();

    /// <summary>The quality of the slime in hand, from 0 to 1, without storing it.</summary>
    public float Quality()
    {
        var order = SM_OrderController.Instance?.currentOrder;
        var slime = SM_MainController.Instance?.slime;
        if (order is null || slime is null)
        {
            return 0;
        }

        return (CheckStage_Painting(order.colors, slime.currentColors) + CheckStage_AddItems(order.items, slime.currentItems)) * 0.5f;
    }

    public static float CheckStage_Painting(int[] ordered, int[] painted)
    {
        var n = painted.Length;
        if (n == 0)
        {
            return 1;
        }

        var matches = 0;
        for (var i = 0; i < n; i++)
        {
            matches += i < ordered.Length && painted[i] != -1 && ordered[i] == painted[i] ? 1 : 0;
        }

        return matches / (float)n;
    }

    public static float CheckStage_AddItems(int[] wanted, int[] placed)
    {
        var (counted, matches) = (0, 0);
        for (var i = 0; i < wanted.Length; i++)
        {
            var (w, c) = (wanted[i], placed.ElementAtOrDefault(i));
            if (w == -1 && c < 1)
            {
                continue;
            }

            counted++;
            matches += w != -1 && w <= c && c <= MostOfAKind ? 1 : 0;
        }

        return counted == 0 ? 1 : matches / (float)counted;
    }
}
