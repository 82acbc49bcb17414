namespace SlimeToy.Pinball;

/// <summary>
/// One hand-placed thing of a board: a cell, bumper, post, brick, wall, bridge, mask or extra flipper, where it
/// stands and, for a mover, how it moves.
/// </summary>
public sealed record BoardPiece(string Kind, Vector2 At)
{
    public string Colour { get; init; } = "";

    public float Radius { get; init; }

    public float Angle { get; init; }

    public Vector2[] Points { get; init; } = [];

    /// <summary>A mover runs from its place to its place plus this, and back.</summary>
    public Vector2? Run { get; set; }

    public float Speed { get; set; } = 0.2f;

    /// <summary>A path mover goes round these offsets from its place and back to it, in a fixed time.</summary>
    public Vector2[]? Path { get; set; }

    /// <summary>A rocking mover swings this many degrees about <see cref="Pivot"/>, and back.</summary>
    public float RockAngle { get; set; }

    public float RockSeconds { get; set; } = 2;

    public Vector2? Pivot { get; set; }

    public bool IsLeft { get; init; }

    /// <summary>For a bridge, its length; for a mask, its size.</summary>
    public Vector2 Size { get; init; }

    /// <summary>For a bridge, the width of the wall that it crosses.</summary>
    public float Gate { get; init; }

    /// <summary>The mask that clips a cell's blot, 0 for none; a mask's own id.</summary>
    public int Clip { get; init; }

    /// <summary>The moving group that a cell belongs to, from 0; -1 for none.</summary>
    public int Group { get; init; } = -1;

    public bool IsMoving => Run is not null || Path is not null || RockAngle != 0;

    /// <summary>Every point that the piece can reach, its run, path or swing included.</summary>
    public IEnumerable<Vector2> Reach()
    {
        IEnumerable<Vector2> points = Points.Length > 0 ? Points : [At];
        if (Run is { } run)
        {
            points = points.Concat(points.Select(point => point + run)).ToList();
        }

        if (Path is { } path)
        {
            points = points.Concat(path.SelectMany(step => points.Select(point => point + step))).ToList();
        }

        if (RockAngle != 0)
        {
            var pivot = Pivot ?? points.First();
            var swung = new List<Vector2>();
            for (var i = 0; i <= 4; i++)
            {
                var angle = RockAngle * i / 4 * MathF.PI / 180;
                var (sin, cos) = MathF.SinCos(angle);
                swung.AddRange(points.Select(point =>
                {
                    var offset = point - pivot;
                    return pivot + new Vector2(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos);
                }));
            }

            points = swung;
        }

        return points;
    }
}
