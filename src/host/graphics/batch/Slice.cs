namespace SlimeToy.Host;

/// <summary>
/// A row or column of a picture: the part of the area it covers and the part of the art it shows, from 0 to 1.
/// </summary>
internal readonly record struct Slice(float Start, float End, float ArtStart, float ArtEnd)
{
    public float Length => End - Start;

    /// <summary>What is left of it between two places of the area; its length is not above 0 if nothing is.</summary>
    public Slice Within(float from, float to)
    {
        if (Length <= 0)
        {
            return this;
        }

        var (start, end) = (MathF.Max(Start, from), MathF.Min(End, to));
        return new Slice(start, end, ArtAt(start), ArtAt(end));
    }

    private float ArtAt(float place) => float.Lerp(ArtStart, ArtEnd, (place - Start) / Length);
}
