namespace SlimeToy.Pinball;

/// <summary>Cells whose last burst sets the group off, which stops a mover that carries the group.</summary>
public sealed class ColorGroupMove : InterActionObject
{
    public List<ColorCell> colorCellsList = [];
    public int countItems;

    protected override void OnStart()
    {
        countItems = colorCellsList.Count;
        foreach (var cell in colorCellsList)
        {
            cell.eventEffectPoint += OnCell;
        }
    }

    private void OnCell(Vector2 _)
    {
        countItems--;
        if (countItems <= 0)
        {
            ActionEffectPoint();
        }
    }
}
