using SlimeToy.Maze;

namespace SlimeToy.Driver;

/// <summary>Works out where the ball can get to in a maze.</summary>
public sealed class MazeSolver(Maze_Level level)
{
    private static readonly Vec2[] Directions =
        [Maze_Ball.DirUp, Maze_Ball.DirRight, Maze_Ball.DirDown, Maze_Ball.DirLeft];

    /// <summary>Whether the whole floor can be crossed from every stop, so that no swipe loses the level.</summary>
    public bool IsTrapFree()
    {
        var floor = level.cells.Count(cell => cell != Maze_CellState.Wall);
        return StopsFrom(level.Start).All(stop => CellsCrossedFrom(stop.Cell).Count() == floor);
    }

    /// <summary>The first swipe of the shortest way to an unpainted cell, or null if there is none in reach.</summary>
    public Vec2? NextSwipe(Vec2 ball)
    {
        var ways =
            from stop in StopsFrom(ball)
            from direction in Directions
            where Slide(stop.Cell, direction).Any(cell => level[cell.x, cell.y] == Maze_CellState.Floor)
            select (Vec2?)(stop.FirstSwipe ?? direction);
        return ways.FirstOrDefault();
    }

    private IEnumerable<Vec2> CellsCrossedFrom(Vec2 start) => StopsFrom(start)
        .SelectMany(stop => Directions.SelectMany(direction => Slide(stop.Cell, direction)))
        .Distinct();

    /// <summary>Nearest first.</summary>
    private IEnumerable<(Vec2 Cell, Vec2? FirstSwipe)> StopsFrom(Vec2 start)
    {
        HashSet<Vec2> seen = [start];
        var waiting = new Queue<(Vec2 Cell, Vec2? FirstSwipe)>([(start, null)]);
        while (waiting.TryDequeue(out var stop))
        {
            yield return stop;
            foreach (var direction in Directions)
            {
                var end = Slide(stop.Cell, direction).Last();
                if (seen.Add(end))
                {
                    waiting.Enqueue((end, stop.FirstSwipe ?? direction));
                }
            }
        }
    }

    private IEnumerable<Vec2> Slide(Vec2 from, Vec2 direction)
    {
        for (var cell = from; !level.IsWall(cell); cell += direction)
        {
            yield return cell;
        }
    }
}
