namespace SlimeToy.Maze;

/// <summary>A cell of the grid, or a step between cells. Rows count down from the top.</summary>
public readonly record struct Vec2(int x, int y)
{
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.x + b.x, a.y + b.y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.x - b.x, a.y - b.y);
}
