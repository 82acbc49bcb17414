namespace SlimeToy.Maze;

/// <summary>The level maker: a developer picks a size, draws a maze with the mouse and saves it.</summary>
public sealed class Maze_LM : Component
{
    private const int SmallestSide = 4;
    private const int LargestSide = 20;

    public readonly List<Maze_LM_Switcher> allSwitchers = [];

    /// <summary>Indexed [x, y].</summary>
    public readonly Maze_LM_Switcher[,] switchers = new Maze_LM_Switcher[LargestSide, LargestSide];

    public Func<Maze_LM_Switcher> switcherPrefab = null!;
    public Func<Maze_Level> levelPrefab = () => new Maze_Level();
    public Grid gridSwitchers = null!;
    public SceneObject btnGenerate = null!;
    public SceneObject btnSave = null!;
    public Slider sliderSizeX = null!;
    public Slider sliderSizeY = null!;
    public Label textSize = null!;

    /// <summary>The size on the sliders, which the next grid will have.</summary>
    public int levelSizeX;
    public int levelSizeY;

    /// <summary>The level saved last.</summary>
    public Maze_Level? level;

    private int columns;
    private int rows;

    public event Action<Maze_Level>? Saved;

    /// <summary>Shows the size, between exclamation marks if it is very narrow or very wide.</summary>
    public void OnSliderValueChanged()
    {
        (levelSizeX, levelSizeY) = (SideOn(sliderSizeX), SideOn(sliderSizeY));
        var size = $"({levelSizeX}x{levelSizeY})";
        textSize.Text = (float)levelSizeX / levelSizeY is <= 0.6f or >= 1.66f ? $"! {size} !" : size;
    }

    /// <summary>Lays out a grid of the chosen size, all walls.</summary>
    public void BtnGenerate()
    {
        (columns, rows) = (levelSizeX, levelSizeY);
        var side = (int)(Maze_LevelController.BoardWidth / columns);
        foreach (var (index, switcher) in allSwitchers.Index())
        {
            switcher.widget.Active = index % LargestSide < columns && index / LargestSide < rows;
            switcher.widget.Sized(side);
            switcher.SetState(Maze_LM_Switcher_State.Wall);
        }

        gridSwitchers.CellSize = new Vector2(side);
        gridSwitchers.LineLimit = columns;
        gridSwitchers.Active = true;
        gridSwitchers.Reposition();
        btnSave.Active = true;
    }

    /// <summary>Makes a level of the grid as it was laid out, wherever the sliders have been moved since.</summary>
    public void BtnSave()
    {
        level = levelPrefab();
        Owner.Add(new SceneObject(Maze_Level.TemplatePrefix, level));
        level.Rebuild(columns, rows, CellAt);
        var start = allSwitchers.FindLastIndex(switcher => switcher.state == Maze_LM_Switcher_State.Start);
        if (start >= 0)
        {
            (level.startY, level.startX) = Math.DivRem(start, LargestSide);
        }

        Saved?.Invoke(level);
    }

    protected override void OnStart()
    {
        gridSwitchers.Active = false;
        btnSave.Active = false;
        for (var index = 0; index < switchers.Length; index++)
        {
            var switcher = switcherPrefab();
            gridSwitchers.Add(switcher.widget);
            allSwitchers.Add(switcher);
            switchers[index % LargestSide, index / LargestSide] = switcher;
        }

        OnSliderValueChanged();
    }

    private static int SideOn(Slider slider) => (int)(slider.Value * (LargestSide - SmallestSide)) + SmallestSide;

    private Maze_CellState CellAt(int x, int y) =>
        switchers[x, y].state == Maze_LM_Switcher_State.Wall ? Maze_CellState.Wall : Maze_CellState.Floor;
}
