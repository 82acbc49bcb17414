namespace SlimeToy.Pinball;

/// <summary>Cells that a mover carries together; it tells of each burst, and of the last.</summary>
public sealed class EngineGroupColor : InterActionObject
{
    public List<ColorCell> listColorCells = [];
    public List<ClippingGroup> listClippingGroup = [];

    public event Action<ColorCell>? eventColorBurst;

    public event Action? eventCompleteEngineGroupColor;

    protected override void OnStart()
    {
        foreach (var cell in listColorCells)
        {
            cell.eventColorBurst += OnBurst;
        }
    }

    private void OnBurst(ColorCell cell)
    {
        eventColorBurst?.Invoke(cell);
        if (listColorCells.All(each => each.isTake))
        {
            eventCompleteEngineGroupColor?.Invoke();
        }
    }
}
