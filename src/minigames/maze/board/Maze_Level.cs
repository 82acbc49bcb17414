namespace SlimeToy.Maze;

/// <summary>One maze: a grid of walls and floor, and the cell where the ball starts.</summary>
public sealed class Maze_Level : Component
{
    /// <summary>A level's template is this and its number.</summary>
    public const string TemplatePrefix = "Maze_Level_";

    public int sizeX;
    public int sizeY;
    public int startX;
    public int startY;

    /// <summary>The floor cells that are still unpainted.</summary>
    public int countFloor;

    /// <summary>Row by row from the top.</summary>
    public List<Maze_CellState> cells = [];

    /// <summary>The grid being edited, indexed [x, y], until it is saved.</summary>
    public Maze_CellState[,] tempCells = new Maze_CellState[0, 0];
    public bool isTransposed;
    public bool isRotated;

    public Vec2 Start => new(startX, startY);

    /// <summary>Everything beyond the grid reads as wall.</summary>
    public Maze_CellState this[int x, int y]
    {
        get => x >= 0 && x < sizeX && y >= 0 && y < sizeY ? cells[x + y * sizeX] : Maze_CellState.Wall;
        set => cells[x + y * sizeX] = value;
    }

    public bool IsWall(Vec2 cell) => this[cell.x, cell.y] == Maze_CellState.Wall;

    /// <summary>Takes the cells from the edited grid, and counts the floor.</summary>
    public void Save()
    {
        cells = [.. Enumerable.Range(0, sizeX * sizeY).Select(index => tempCells[index % sizeX, index / sizeX])];
        countFloor = cells.Count(cell => cell != Maze_CellState.Wall);
    }

    /// <summary>Replaces the grid with one of another size, asking for each cell by column and row.</summary>
    public void Rebuild(int columns, int rows, Func<int, int, Maze_CellState> cellAt)
    {
        tempCells = new Maze_CellState[columns, rows];
        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < columns; x++)
            {
                tempCells[x, y] = cellAt(x, y);
            }
        }

        (sizeX, sizeY) = (columns, rows);
        Save();
    }

    /// <summary>Exchanges columns and rows. Only the first call does anything.</summary>
    public void Transpose()
    {
        if (isTransposed)
        {
            return;
        }

        (startX, startY) = (startY, startX);
        Rebuild(sizeY, sizeX, (x, y) => this[y, x]);
        isTransposed = true;
    }

    /// <summary>Turns the maze a quarter turn clockwise. Only the first call does anything.</summary>
    public void Rotate90()
    {
        if (isRotated)
        {
            return;
        }

        var lastRow = sizeY - 1;
        (startX, startY) = (lastRow - startY, startX);
        Rebuild(sizeY, sizeX, (x, y) => this[y, lastRow - x]);
        isRotated = true;
    }

    /// <summary>Logs the grid, with 1 for a wall.</summary>
    public void DebugCells() => Log.Info(ToText(cell => IsWall(cell) ? '1' : '0'));

    /// <summary>The grid as a letter for each cell and a line for each row.</summary>
    public string ToText(Func<Vec2, char> letterOf) => string.Concat(
        Enumerable.Range(0, sizeY).SelectMany(y =>
            Enumerable.Range(0, sizeX).Select(x => letterOf(new Vec2(x, y))).Append('\n')));
}
