namespace SlimeToy.Maze;

/// <summary>Loads a level, draws its floor and borders, and paints the cells that the ball reaches.</summary>
public sealed class Maze_LevelController : Component
{
    /// <summary>Holds the maze that was drawn for a late level, until it is won.</summary>
    public const string RandomLevelKey = "Maze_CurrentRandomLevel";
    public const int NoRandomLevel = -1;

    /// <summary>In board units, each of which is a pixel of the border mask.</summary>
    public const float BoardWidth = 440;

    private const int MaskMargin = 10;
    private const int BorderWidth = 6;
    private const int MostWallDraws = 10;
    private const float PaintFrameShade = 0.7f;

    public readonly Texture borderMask = new(1, 1) { Wrap = TextureWrap.Clamp };

    public Maze_MainController mc = null!;
    public Picture gameSpriteUI = null!;
    public Sprite backGoundUI = null!;
    public Sprite borderSpriteUI = null!;
    public IReadOnlyList<Art> borderSprites = [];
    public Color colorFloor;
    public Color colorCell_Floor;
    public Color colorWhite = Color.White;
    public int squareSize = 10;
    public int borderMaskWidth = 460;
    public int borderMaskHeight = 760;

    /// <summary>Wall and paint are too alike up to this sum of their differences in red, green and blue.</summary>
    public float maxBackGoundSimilarity;

    public Maze_Level level = null!;
    public Texture gameSprite = null!;

    /// <summary>Board units to a cell.</summary>
    public float _size;
    public Color colorWall;
    public Color colorFloorPainted;
    public Color colorCell_FloorPainted;

    /// <summary>How often the last check compared the wall's colour with the paint.</summary>
    public int CBGC_count;

    /// <summary>The rows of the mask above the board.</summary>
    public int offsetY;

    public event Action? BoardDrawn;

    public event Action? ColorsChanged;

    /// <summary>Raised whenever the ball crosses a cell, painted before or not.</summary>
    public event Action<Vec2>? CellPainted;

    public int gameSpriteWidth => gameSprite.Width;

    public int gameSpriteHeight => gameSprite.Height;

    /// <summary>Loads and draws the maze of a level.</summary>
    public void Init(int levelNumber)
    {
        UpdateColors();
        borderSpriteUI.Art = borderSprites[levelNumber % borderSprites.Count];
        level.OrNull()?.Owner.Destroy();

        var path = Maze_Level.TemplatePrefix + ChooseMaze(levelNumber);
        var maze = ResourcesLoader.LoadSceneObject(path)?.Get<Maze_Level>()
            ?? throw new InvalidOperationException($"There is no maze {path}.");
        Owner.Add(maze.Owner);
        Init(maze);
    }

    /// <summary>Draws a given maze in the present colours.</summary>
    public void Init(Maze_Level maze)
    {
        level = maze;
        GenerateBorderMask();
        GenerateGameSprite();
        BoardDrawn?.Invoke();
    }

    /// <summary>Takes the ball's paint, and a wall colour unlike it. Painted cells keep the colour they have.</summary>
    public void UpdateColors()
    {
        colorFloorPainted = mc.ballSettings.GetCurrent_Color();
        colorWall = mc.ballSettings.curBackGroundColor;
        CBGC_count = 0;
        CheckBackGoundColor();
        backGoundUI.Color = colorWall;
        colorCell_FloorPainted = (colorFloorPainted * PaintFrameShade).WithAlpha(1);
        ColorsChanged?.Invoke();
    }

    /// <summary>Draws other wall colours while the wall is too like the paint, and settles for the tenth.</summary>
    public void CheckBackGoundColor()
    {
        do
        {
            CBGC_count++;
            var gap = Vector4.Abs((colorWall - colorFloorPainted).ToVector());
            if (gap.X + gap.Y + gap.Z > maxBackGoundSimilarity)
            {
                return;
            }

            mc.ballSettings.SetBackGroundColor(Dice.Range(0, 100));
            colorWall = mc.ballSettings.curBackGroundColor;
        }
        while (CBGC_count < MostWallDraws);
    }

    /// <summary>Draws a line wherever floor meets a wall or the edge of the grid.</summary>
    public void GenerateBorderMask()
    {
        borderMask.Resize(borderMaskWidth, borderMaskHeight);
        _size = BoardWidth / level.sizeX;
        offsetY = (int)((borderMaskHeight - _size * level.sizeY) * 0.5f);
        for (var x = 0; x < level.sizeX; x++)
        {
            for (var y = 0; y < level.sizeY; y++)
            {
                DrawBordersOf(x, y);
            }
        }
    }

    /// <summary>Draws a strip given in board units from the board's top left, clipped to the mask.</summary>
    public void BorderMask_SetPixels(float centerX, float centerY, float sizeX, float sizeY)
    {
        var (halfX, halfY) = ((int)sizeX / 2, (int)sizeY / 2);
        var left = (int)centerX - halfX + MaskMargin;
        var bottom = borderMaskHeight - halfY - (int)centerY - offsetY;
        borderMask.Fill(left, bottom, 2 * halfX + 1, 2 * halfY + 1, colorWhite);
    }

    /// <summary>Makes the picture of the unpainted floor. The background shows through its walls.</summary>
    public void GenerateGameSprite()
    {
        gameSprite?.Dispose();
        gameSprite = new Texture(squareSize * level.sizeX, squareSize * level.sizeY)
        {
            Filter = TextureFilter.Point,
            Wrap = TextureWrap.Clamp,
        };
        for (var x = 0; x < level.sizeX; x++)
        {
            for (var y = 0; y < level.sizeY; y++)
            {
                DrawCell(x, y, level[x, y] == Maze_CellState.Wall ? Color.White.WithAlpha(0) : colorFloor);
            }
        }

        gameSpriteUI.Texture = gameSprite;
        gameSpriteUI.Sized(BoardWidth, BoardWidth * level.sizeY / level.sizeX);
    }

    /// <summary>Fills a block, given in pixels from the top left, inside a frame one pixel wide.</summary>
    public void GameSprite_DrawSquare(int x, int y, int width, int height, Color color)
    {
        var bottom = gameSpriteHeight - y - height;
        gameSprite.Fill(x, bottom, width, height, FrameOf(color));
        gameSprite.Fill(x + 1, bottom + 1, width - 2, height - 2, color);
    }

    /// <summary>Paints a cell unless it is a wall. The last unpainted one wins the level.</summary>
    public bool PaintBlock(int x, int y)
    {
        if (level[x, y] == Maze_CellState.Wall)
        {
            return false;
        }

        if (level[x, y] == Maze_CellState.Floor && --level.countFloor <= 0)
        {
            mc.GameOverWin();
        }

        DrawCell(x, y, colorFloorPainted);
        level[x, y] = Maze_CellState.FloorPainted;
        CellPainted?.Invoke(new Vec2(x, y));
        return true;
    }

    /// <summary>In board units from the board's centre, y up.</summary>
    public Vector2 CentreOf(Vec2 cell) =>
        _size * new Vector2(cell.x + 0.5f - level.sizeX / 2f, level.sizeY / 2f - cell.y - 0.5f);

    protected override void OnDestroy()
    {
        borderMask.Dispose();
        gameSprite?.Dispose();
    }

    private int ChooseMaze(int levelNumber)
    {
        if (levelNumber <= mc.minLevelRandom)
        {
            return levelNumber;
        }

        var drawn = Store.GetInt(RandomLevelKey, NoRandomLevel);
        if (drawn < 1 || drawn >= mc.maxlevelRandom)
        {
            drawn = Dice.Range(mc.minLevelRandom, mc.maxlevelRandom);
            Store.SetInt(RandomLevelKey, drawn);
        }

        return drawn;
    }

    // A cell draws its right and lower borders; the first column and row have no neighbour to draw their others.
    private void DrawBordersOf(int x, int y)
    {
        var cell = level[x, y];
        var (middleX, middleY) = (_size * x + _size / 2, _size * y + _size / 2);
        if (x == 0 && cell == Maze_CellState.Floor)
        {
            BorderMask_SetPixels(0, middleY, BorderWidth, _size + 2);
        }

        if (cell != level[x + 1, y])
        {
            BorderMask_SetPixels(_size * (x + 1), middleY, BorderWidth, _size + 2);
        }

        if (y == 0 && cell == Maze_CellState.Floor)
        {
            BorderMask_SetPixels(middleX, 0, _size + 5, BorderWidth);
        }

        if (cell != level[x, y + 1])
        {
            BorderMask_SetPixels(middleX, _size * (y + 1), _size + 2, BorderWidth);
        }
    }

    private void DrawCell(int x, int y, Color color) =>
        GameSprite_DrawSquare(x * squareSize, y * squareSize, squareSize, squareSize, color);

    private Color FrameOf(Color color) => color switch
    {
        _ when color == colorWall => color,
        _ when color == colorFloor => colorCell_Floor,
        _ when color == colorFloorPainted => colorCell_FloorPainted,
        _ => Color.Clear,
    };
}
