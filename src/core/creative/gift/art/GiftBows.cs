/*
 * Holds the outlines of loops and knots and combines them into the list of bows. GiftScene
 * registers each bow's cloth under its place in the list, and SendGiftScreen makes a card for each
 * with the same number. GlossOf leads from a cloth picture back to the highlights that belong on
 * it.
 */
namespace SlimeToy.Core;

/// <summary>The bows of a gift. Links refer to them by their place.</summary>
internal static class GiftBows
{
    private const string Round = "M0 0C40-50 100-78 140-56C176-34 176 34 140 50C100 66 40 40 0 0Z";
    private const string Petal = "M0 0C40-30 90-50 130-42C172-32 172 32 130 42C90 50 40 30 0 0Z";
    private const string Spike = "M0 0Q60-48 112-40Q146-30 172 0Q146 30 112 40Q60 48 0 0Z";
    private const string Heart = "M0 0C40-44 100-92 146-66C176-46 168-12 144 0C168 12 176 46 146 66C100 92 40 44 0 0Z";
    private const string Tie = "M0-14L148-72Q168-78 168-54Q158 0 168 54Q168 78 148 72L0 14Z";
    private const string Frill =
        "M0-10L130-76Q164-78 154-44Q184-28 162 0Q184 28 154 44Q164 78 130 76L0 10Z";

    private const string Bead = "M-32 0a32 32 0 1 0 64 0a32 32 0 1 0-64 0z";
    private const string Knot = "M-14-34H14Q32-34 32-14V14Q32 34 14 34H-14Q-32 34-32 14V-14Q-32-34-14-34Z";
    private const string Star = "M0-52L16-20 50-16 25 9 31 44 0 27-31 44-25 9-50-16-16-20Z";
    private const string Love = "M0 40C-78-10-34-64 0-26C34-64 78-10 0 40Z";

    /// <summary>
    /// Add new bows at the end, because moving an entry changes the bow that an existing link
    /// shows. Loops are drawn in the order given: "double" sets its loop at 52 degrees first and
    /// the one at 10 degrees over it.
    /// </summary>
    public static IReadOnlyList<GiftBow> All { get; } =
    [
        new("classic", Round, Knot, (20, 1)),
        new("double", Petal, Bead, (52, 0.95f), (10, 1.05f)),
        new("daisy", Petal, Bead, (-54, 0.62f), (90, 0.78f), (-14, 0.8f), (56, 0.8f), (20, 0.86f)) { HasTails = false },
        new("star", Spike, Star, (90, 0.95f), (-20, 0.85f), (54, 0.95f), (18, 1)) { HasTails = false },
        new("butterfly", Round, Knot, (-20, 0.68f), (38, 1.02f)) { HasTails = false },
        new("hearts", Heart, Love, (16, 1)),
        new("bunny", Spike, Bead, (66, 1.02f), (4, 0.55f)),
        new("tie", Tie, Knot, (4, 1), (4, 0.66f)) { HasTails = false },
        new("frill", Frill, Star, (90, 0.8f), (14, 1)),
    ];

    /// <summary>
    /// A bow keeps its Cloth once made, so a picture handed out earlier is found again by
    /// comparison. Null or a picture of something else gives null.
    /// </summary>
    public static Art? GlossOf(Art? cloth) => All.FirstOrDefault(bow => bow.Cloth == cloth)?.Gloss;
}
