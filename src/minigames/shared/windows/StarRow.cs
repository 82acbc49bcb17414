/*
 * Draws each star as a lit sprite over an empty one, and shows progress by changing only the lit
 * one's alpha and scale. Show sets the starting state at once, then runs PopIn for the new stars,
 * in real time.
 */
namespace SlimeToy.Minigames;

/// <summary>Three stars for a round: those earned before light at once, the new ones pop in one by one.</summary>
public sealed class StarRow : Widget
{
    private const float Gap = 150;
    private const float Seconds = 0.25f;
    private readonly Sprite[] lit = new Sprite[3];

    public StarRow(float size = 130)
        : base("stars")
    {
        Size = new Vector2(3 * Gap, size);
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * Gap;
            var lift = i == 1 ? 18 : 0;
            Add(Kit.Image("star " + (i + 1) + " empty", Pictures.StarEmpty, size).At(x, lift));
            lit[i] = Add(Kit.Image("star " + (i + 1), Pictures.Star, size).At(x, lift));
        }
    }

    /// <summary>Shows <paramref name="count"/> stars, of which the last <paramref name="fresh"/> are new.</summary>
    public void Show(int count, int fresh)
    {
        // An earlier PopIn still running would go on writing to the same sprites.
        StopRoutines();
        // With count 3 and fresh 1, two stars are lit at once and the third pops in.
        var before = Math.Clamp(count - fresh, 0, 3);
        for (var i = 0; i < 3; i++)
        {
            var isShown = i < before;
            (lit[i].Alpha, lit[i].LocalScale) = (isShown ? 1 : 0, new Vector3(isShown ? 1 : 0.2f));
        }

        Run(PopIn(before, Math.Min(count, 3)));
    }

    private IEnumerator<Wait> PopIn(int from, int to)
    {
        yield return Wait.RealSeconds(0.7f);
        for (var i = from; i < to; i++)
        {
            var star = lit[i];
            // The last frame can fall short of the full time, so the end values are set after the
            // loop.
            for (var time = 0f; time < Seconds; time += Clock.RealDelta)
            {
                // OutBack passes 1 before it settles, so the star briefly swells beyond full size.
                var t = Ease.OutBack.Apply(time / Seconds);
                (star.Alpha, star.LocalScale) = (Math.Min(1, 2 * time / Seconds), new Vector3(float.Lerp(0.2f, 1, t)));
                yield return Wait.Frame;
            }

            (star.Alpha, star.LocalScale) = (1, Vector3.One);
        }
    }
}
