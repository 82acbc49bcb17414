/*
 * Turns a piece's data into a scene object with a collider and a sprite, adding a body only if the
 * piece can move.
 */
namespace SlimeToy.PhysicsPuzzles;

/// <summary>Builds the solid pieces of a level.</summary>
public static class LevelPieces
{
    private const float Density = 1.5f;
    private const float Friction = 0.6f;

    public static SceneObject Build(PieceData data)
    {
        // Written as a negation so that NaN, which fails every comparison, is refused along with
        // zero and negative sizes.
        if (!(data.Width > 0 && data.Height > 0))
        {
            throw new InvalidDataException($"{data} has no size.");
        }

        var collider = ColliderOf(data);
        collider.Friction = Friction;
        // The collider has the bare size, while the sprite is larger by the art's clear margin.
        var look = new SpriteRenderer(PieceArt.Of(data))
        {
            Size = PieceArt.SpriteSize(data),
            SortingOrder = PuzzleOrder.Pieces,
        };
        return new SceneObject($"{data.Shape} piece", collider, look)
            .At(data.X, data.Y)
            .Turned(0, 0, data.Angle)
            .With(MotionOf(data.Motion));
    }

    private static Collider2D ColliderOf(PieceData data) => data.Shape switch
    {
        PieceShape.Circle => new Circle2D(data.Width / 2),
        PieceShape.Triangle =>
            new Polygon2D(-data.Size / 2, new(data.Width / 2, -data.Height / 2), new(0, data.Height / 2)),
        _ => new Rectangle2D(data.Width, data.Height),
    };

    /// <summary>
    /// A fixed piece gets no body at all; a hinged one is three times as dense as a loose one.
    /// </summary>
    private static Element[] MotionOf(PieceMotion motion) => motion switch
    {
        PieceMotion.Loose => [new Body2D { Density = Density, AngularDamping = 0.3f }],
        PieceMotion.Hinged => [new Body2D { Density = 3 * Density, AngularDamping = 1 }, new Hinge2D()],
        _ => [],
    };
}
