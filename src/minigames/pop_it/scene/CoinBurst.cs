/*
 * Builds ten hidden coins, each with a flight to the counter, a fade, and a cell that hides the
 * coin when its flight finishes. GroupCells receives the flights and the fades in the same order,
 * so one index means one coin in both arrays.
 */
namespace SlimeToy.PopIt;

/// <summary>Ten coins that fly from a window to the coin counter and fade there.</summary>
internal sealed class CoinBurst
{
    private const int Coins = 10;

    /// <summary>Where the hub's coin counter stands.</summary>
    private static readonly Vector3 Counter = new(-400, 860, 0);

    public CoinBurst()
    {
        Cells = new GroupCells();
        // The list is built once because it is read three times below; a lazy query would make new
        // coins on each reading.
        var cells = Enumerable.Range(0, Coins).Select(Cell).ToList();
        Cells.cells = [.. cells.Select(cell => cell.Flight)];
        Cells.cellsAlpha = [.. cells.Select(cell => cell.Fade)];
        Root = new Widget("coin burst", [.. cells.Select(cell => cell.Coin)]).With(Cells).AtDepth(Depths.Notice);
        From = new Widget("coins from").At(0, 0);
        Root.Add(From);
    }

    public Widget Root { get; }

    public GroupCells Cells { get; }

    public Widget From { get; }

    private static (Sprite Coin, PositionTween Flight, AlphaTween Fade) Cell(int i)
    {
        var coin = Kit.Image($"coin {i}", Pictures.Coin, 70);
        var flight = new PositionTween { To = Counter, Ease = Ease.InOut };
        var fade = new AlphaTween { From = 1, To = 0, Delay = 4, Duration = 0.6f };
        var cell = new TweenCell();
        flight.Finished += cell.HideMe;
        coin.With(flight, fade, cell).Hidden();
        return (coin, flight, fade);
    }
}
