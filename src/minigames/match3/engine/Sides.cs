namespace SlimeToy.Match3;

/// <summary>Offsets and turns of the sides.</summary>
public static class Sides
{
    public static readonly Side[] allSides =
        [Side.Right, Side.TopRight, Side.Top, Side.TopLeft, Side.Left, Side.BottomLeft, Side.Bottom, Side.BottomRight];

    /// <summary>Right, top, left, bottom: the order in which arms and drags are looked at.</summary>
    public static readonly Side[] straightSides = [Side.Right, Side.Top, Side.Left, Side.Bottom];

    public static int2 ToInt2(this Side side) => side switch
    {
        Side.Right => new(1, 0),
        Side.TopRight => new(1, 1),
        Side.Top => new(0, 1),
        Side.TopLeft => new(-1, 1),
        Side.Left => new(-1, 0),
        Side.BottomLeft => new(-1, -1),
        Side.Bottom => new(0, -1),
        Side.BottomRight => new(1, -1),
        _ => int2.zero,
    };

    /// <summary>Turns counter-clockwise by eighths.</summary>
    public static Side RotateSide(this Side side, int steps) =>
        side == Side.Null ? Side.Null : (Side)((((int)side + steps) % 8 + 8) % 8);

    public static Side MirrorSide(this Side side) => side.RotateSide(4);

    public static bool IsStraight(this Side side) => side != Side.Null && (int)side % 2 == 0;

    /// <summary>Top right, top left, bottom left, bottom right.</summary>
    public static readonly Side[] slantedSides = [Side.TopRight, Side.TopLeft, Side.BottomLeft, Side.BottomRight];

    /// <summary>The part of a side along x: right, left or none.</summary>
    public static Side Horizontal(this Side side) => side.ToInt2().x switch
    {
        > 0 => Side.Right,
        < 0 => Side.Left,
        _ => Side.Null,
    };

    /// <summary>The part of a side along y: top, bottom or none.</summary>
    public static Side Vertical(this Side side) => side.ToInt2().y switch
    {
        > 0 => Side.Top,
        < 0 => Side.Bottom,
        _ => Side.Null,
    };

    public static int X(this Side side) => side.ToInt2().x;

    public static int Y(this Side side) => side.ToInt2().y;
}
