namespace SlimeToy.Maze;

/// <summary>Makes the painted cells one wet stream of slime, through which their tiles just show.</summary>
internal sealed class SlimeCoat : Widget
{
    private const float Opacity = 0.93f;
    private const float FlashSeconds = 0.4f;

    private static readonly Art Glint = EffectArt.Sparkle;

    private readonly Maze_LevelController board;
    private readonly BakedLayer gloss = new(MazeArt.Gloss, margin: 0);
    private readonly Dictionary<Vec2, (Color Color, float Time)> painted = [];

    public SlimeCoat(Maze_LevelController board)
        : base("slime")
    {
        this.board = board;
        board.BoardDrawn += Reset;
        board.CellPainted += cell => painted[cell] = (board.colorFloorPainted, Clock.Total);
    }

    // Each kind of picture is drawn for all cells together, which keeps it to one batch.
    protected override void Paint(Painter painter)
    {
        foreach (var (cell, (color, time)) in painted)
        {
            var freshness = Maths.Clamp01(1 - (Clock.Total - time) / FlashSeconds);
            painter.Draw(Art.White, AreaOf(cell), color.Lighter(0.55f * freshness * freshness).WithAlpha(Opacity));
        }

        foreach (var cell in painted.Keys)
        {
            var area = AreaOf(cell);
            var uv = Rect.Around(area.Centre / gloss.Size + new Vector2(0.5f), area.Size / gloss.Size);
            painter.Draw(gloss.Texture!, area, Color.White, uv);
        }

        foreach (var cell in painted.Keys)
        {
            PaintGlint(painter, cell);
        }
    }

    protected override void OnDestroy() => gloss.Dispose();

    private void Reset()
    {
        painted.Clear();
        painted.EnsureCapacity(board.level.countFloor);
        gloss.Bake(board);
    }

    private Rect AreaOf(Vec2 cell) => Rect.Around(board.CentreOf(cell), new Vector2(board._size));

    // Irrational steps scatter the glints in place and time without drawing on the game's random numbers.
    private void PaintGlint(Painter painter, Vec2 cell)
    {
        var seed = cell.x * 0.7549f + cell.y * 0.5698f;
        var shine = 1 - Math.Abs((seed + Clock.Total * 0.18f) % 1 - 0.5f) * 14;
        if (shine > 0)
        {
            var offset = new Vector2(seed * 7.3f % 1 - 0.5f, seed * 3.7f % 1 - 0.5f) * 0.5f * board._size;
            var size = new Vector2(shine * 0.45f * board._size);
            painter.Draw(Glint, Rect.Around(board.CentreOf(cell) + offset, size), Color.White);
        }
    }
}
