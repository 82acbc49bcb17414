namespace SlimeToy.Pinball;

/// <summary>The cells of a board that are still to burst. The board is won when none is left.</summary>
public sealed class ColorCellGroup : Component
{
    public List<ColorCell> listColorCell = [];

    /// <summary>How many cells the board began with.</summary>
    public int countCells;

    public event Action? eventCompleteBurstsColorCells;

    /// <summary>The level's own cells join the layout's, and every cell gets a blot.</summary>
    public void Init(IEnumerable<ColorCell> levelCells)
    {
        listColorCell.AddRange(levelCells);
        countCells = listColorCell.Count;
        var blots = Singleton<ObjectLoader>.Q.GetBolts();
        foreach (var cell in listColorCell)
        {
            SetBoltColorCell(cell, blots);
        }
    }

    public static void SetBoltColorCell(ColorCell cell, IReadOnlyList<Func<SceneObject>> blots)
    {
        var template = blots[Dice.Range(0, blots.Count)]();
        var offset = new Vector3(0, Dice.Range(0f, 0.3f), 0);
        var rotation = Dice.Chance(0.5f) ? 0 : 180;
        cell.CreateBoom(template, offset, rotation);
    }

    public void BurstsColorCell(ColorCell cell)
    {
        if (!listColorCell.Contains(cell))
        {
            return;
        }

        var model = Core.Q.Model;
        SoundManager.Instance?.PlaySound(SoundManager.Instance.paint);
        model.AddToScoreGamePoint(Core.Q.Data.gamesPoints.GAME_POINT_COLOR_CELL);
        int order;
        if (model.IsBallOnBridge)
        {
            order = model.current_order_color_paint_save_under_bridge++;
        }
        else
        {
            order = model.current_order_color_paint;
        }

        cell.SetBurstsColorCell(order);
        listColorCell.Remove(cell);
        if (listColorCell.Count == 0)
        {
            eventCompleteBurstsColorCells?.Invoke();
        }
    }
}
