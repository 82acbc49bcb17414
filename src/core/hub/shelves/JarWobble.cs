namespace SlimeToy.Core;

/// <summary>
/// Makes a jar rock on its shelf when it appears, and again whenever a wave runs along the shelves; on a calm screen,
/// at the calm rate.
/// </summary>
internal sealed class JarWobble : Component
{
    private const float SecondsBetweenWaves = 7;
    private const float WobbleSeconds = 0.7f;
    private const float SecondsPerJar = 0.045f;
    private const float Degrees = 5;

    private float age;

    protected override void OnEnable() => age = 0;

    protected override void OnFrame()
    {
        age += Clock.RealDelta;
        if (!Redraws.LoopMoves)
        {
            return;
        }

        float progress = Maths.Clamp01((age % SecondsBetweenWaves - PlaceOnShelves() * SecondsPerJar) / WobbleSeconds);

        // It turns rather than squashes, because a jar is slow to paint again at another size.
        using var moving = Redraws.MoveLoop();
        Owner.LocalEuler = new Vector3(0, 0, Degrees * MathF.Sin(progress * 2 * MathF.Tau) * (1 - progress));
    }

    // Counts along the diagonals, from the top left.
    private float PlaceOnShelves() =>
        Owner.Parent is { } button ? (button.LocalPosition.X - button.LocalPosition.Y) / 250 + 1 : 0;
}
