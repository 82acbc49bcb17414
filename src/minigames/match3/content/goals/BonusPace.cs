namespace SlimeToy.Match3;

/// <summary>
/// Keeps a long completion bonus watchable: the game runs faster the longer the bonus lasts, up to a cap, and is
/// back at normal speed when the level ends. Only time is scaled, so the bonus does what it would have done.
/// </summary>
public static class BonusPace
{
    public const float MostScale = 4;
    private const float SecondsToFull = 6;

    private static float started = -1;

    public static void Step()
    {
        if (started < 0)
        {
            started = Clock.RealTotal;
            Project.onLevelEnd += Reset;
        }

        Clock.Scale = Math.Min(MostScale, 1 + (MostScale - 1) * (Clock.RealTotal - started) / SecondsToFull);
    }

    /// <summary>Runs the game at a speed until the level ends.</summary>
    public static void Hold(float scale)
    {
        Project.onLevelEnd -= Reset;
        Project.onLevelEnd += Reset;
        Clock.Scale = scale;
    }

    public static void Reset()
    {
        Project.onLevelEnd -= Reset;
        Clock.Scale = 1;
        started = -1;
    }
}
