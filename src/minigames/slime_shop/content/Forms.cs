/*
 * Describes each mould as a function from a point to part 0, 1 or 2, or -1 outside. Most entries
 * combine an outline test, such as Heart or a Polar radius, with a helper that splits the inside
 * into rings, columns or rows; Bear and Fish do both jobs themselves.
 */
namespace SlimeMaker_Ksv;

/// <summary>The moulds, in unlock order: form 0 is the round one that every new player pours first.</summary>
public static class Forms
{
    public static IReadOnlyList<FormDesign> All { get; } =
    [
        new("round", p => Rings(p, p.Length() <= 4.6f, 1.7f, 3.2f)),
        new("heart", p => Columns(p, Heart(p))),
        new("star", p => Rings(p, p.Length() <= Polar(p, 3.3f, 1.35f, 5, 90), 1.5f, 2.6f)),
        new("flower", p => Rings(p, p.Length() <= Polar(p, 3.9f, 0.75f, 6, 90), 1.6f, 3f)),
        new("cloud", p => Rows(p, Cloud(p), -0.6f, 1.2f)),
        new("bear", Bear),
        new("fish", Fish),
        new("drop", p => Rows(p, Drop(p), -1.2f, 1f)),
    ];

    /// <summary>
    /// Outline radius in the direction of p, with phase in degrees turning a lobe to point along
    /// positive y. The star's runs from 3.3 + 1.35 = 4.65 at a tip to 1.95 in a notch.
    /// </summary>
    private static float Polar(Vector2 p, float radius, float wave, int lobes, float phase) =>
        radius + wave * MathF.Cos(lobes * (MathF.Atan2(p.Y, p.X) - phase * Angles.ToRadians));

    private static int Rings(Vector2 p, bool inside, float first, float second)
    {
        var r = p.Length();
        // In the round form a distance of 1 gives part 0, 2 gives part 1, 4 gives part 2 and 5
        // gives -1. A point exactly on a limit belongs to the outer ring.
        return !inside ? -1 : r < first ? 0 : r < second ? 1 : 2;
    }

    private static int Columns(Vector2 p, bool inside) => !inside ? -1 : p.X < -1.3f ? 1 : p.X > 1.3f ? 2 : 0;

    private static int Rows(Vector2 p, bool inside, float low, float high) =>
        !inside ? -1 : p.Y < low ? 1 : p.Y > high ? 2 : 0;

    private static bool Heart(Vector2 p)
    {
        // Scales the point and shifts it by half a unit to fit the well-known heart curve (x² + y²
        // - a)³ = x²y³.
        var (x, y) = (p.X / 4.3f, (p.Y + 0.5f) / 4.3f);
        var a = x * x + y * y - 0.5f;
        return a * a * a - x * x * y * y * y <= 0 && p.Length() < 6;
    }

    private static bool Cloud(Vector2 p) =>
        Near(p, new(0, 0.6f), 2.7f) || Near(p, new(-2.6f, -0.6f), 2f) || Near(p, new(2.6f, -0.6f), 2f)
        || (MathF.Abs(p.X) < 3.4f && p.Y > -2.6f && p.Y < -0.4f);

    private static int Bear(Vector2 p)
    {
        var head = Near(p, new(0, -0.5f), 3.7f);
        var ears = Near(p, new(-2.9f, 2.7f), 1.5f) || Near(p, new(2.9f, 2.7f), 1.5f);
        // The head wins where it overlaps an ear; inside it, the muzzle is part 2 and the rest
        // part 0.
        return ears && !head ? 1 : !head ? -1 : Near(p, new(0, -1.6f), 1.5f) ? 2 : 0;
    }

    private static int Fish(Vector2 p)
    {
        var body = (p.X + 0.8f) * (p.X + 0.8f) / (3.8f * 3.8f) + p.Y * p.Y / (2.9f * 2.9f) <= 1;
        var tail = p.X > 2f && p.X < 4.8f && MathF.Abs(p.Y) < (p.X - 2f) * 0.95f;
        // The body spans x from -4.6 to 3 and the tail starts at 2, so the body wins in the
        // overlap.
        return tail && !body ? 2 : !body ? -1 : p.X < -2.4f ? 1 : 0;
    }

    private static bool Drop(Vector2 p)
    {
        var ball = Near(p, new(0, -1f), 3.6f);
        // The half width shrinks from 3.78 at y = -1 to zero at 4.7, closing the drop in a point.
        var tip = p.Y >= -1f && p.Y < 4.7f && MathF.Abs(p.X) < 3.6f * (4.7f - p.Y) / 5.7f * 1.05f;
        return ball || tip;
    }

    private static bool Near(Vector2 p, Vector2 centre, float radius) => Vector2.DistanceSquared(p, centre) <= radius * radius;
}
