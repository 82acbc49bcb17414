namespace SlimeToy.Match3;

/// <summary>The end-of-level windows: the win with its stars and doubled reward, the loss, and the extra moves.</summary>
internal sealed class Match3Windows
{
    private readonly Sprite[] stars;
    private readonly Widget starRow;

    public Match3Windows()
    {
        // The stars earned stand on the win card, under the mascot, clear of the board's bar above.
        stars = [.. Enumerable.Range(0, 3).Select(i => Kit.Image($"star.{i}", Pictures.StarEmpty, i == 1 ? 120 : 96))];
        starRow = new Widget("stars", stars[0].At(-120, -10), stars[1].At(0, 10), stars[2].At(120, -10)).Sized(400, 130);
        Win = new WinWindow(() => Match3Controller.Instance?.NextLevel(), DoubleOffer, starRow);
        Win.OfferButton?.Caption.Say(new Phrase("match3/double"));
        Loss = new LossWindow(() => Match3Controller.Instance?.LoadLevel());
        Moves = new SecondChanceWindow(MovesOffer, () => Match3Controller.Instance?.SkipMoreMovesWindow()) { Covered = Loss };
        Moves.OfferButton.Caption.Say(new Phrase("match3/id/extramoves"));
        Roots = [Win, Loss, Moves];
    }

    public WinWindow Win { get; }

    public LossWindow Loss { get; }

    public SecondChanceWindow Moves { get; }

    public Match3MovesOffer MovesOffer { get; } = new() { itemIndex = OfferIndexes.Match3[0], timeBetweenOperations = 0 };

    public Match3DoubleOffer DoubleOffer { get; } = new() { itemIndex = OfferIndexes.Match3[1], timeBetweenOperations = 0 };

    public IReadOnlyList<SceneObject> Roots { get; }

    /// <summary>Lights the stars earned; a win below the first star shows no row of stars at all.</summary>
    public void ShowStars(int count)
    {
        starRow.Active = count > 0;
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Art = i < count ? Pictures.Star : Pictures.StarEmpty;
        }
    }
}
