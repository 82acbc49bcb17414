namespace SlimeToy.Host;

/// <summary>Where a moving shape meets a standing one.</summary>
/// <param name="Fraction">How much of the motion comes before it; 0 when they overlap from the start.</param>
/// <param name="Normal">Points from the standing shape towards the moving one.</param>
/// <param name="Blocks">False when the motion leads along or out of the standing shape.</param>
internal readonly record struct Impact(float Fraction, Vector3 Point, Vector3 Normal, bool Blocks)
{
    /// <summary>The one that stops the motion sooner, or else the one that is met sooner.</summary>
    public static Impact? First(Impact? a, Impact? b)
    {
        if (a is not { } one || b is not { } other)
        {
            return a ?? b;
        }

        return (!one.Blocks, one.Fraction).CompareTo((!other.Blocks, other.Fraction)) <= 0 ? one : other;
    }
}
