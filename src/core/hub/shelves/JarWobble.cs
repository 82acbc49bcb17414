namespace SlimeToy.Core;

/// <summary>Makes a jar wobble like jelly when it appears, and again whenever a wave runs along the shelves.</summary>
internal sealed class JarWobble : Component
{
    private const float SecondsBetweenWaves = 7;
    private const float WobbleSeconds = 0.7f;
    private const float SecondsPerJar = 0.045f;
    private const float Strength = 0.07f;

    private float age;

    protected override void OnEnable() => age = 0;

    protected override void OnFrame()
    {
        age += Clock.RealDelta;
        float progress = Maths.Clamp01((age % SecondsBetweenWaves - PlaceOnShelves() * SecondsPerJar) / WobbleSeconds);
        float squash = Strength * MathF.Sin(progress * 2 * MathF.Tau) * (1 - progress);
        Owner.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
    }

    // Counts along the diagonals, from the top left.
    private float PlaceOnShelves() =>
        Owner.Parent is { } button ? (button.LocalPosition.X - button.LocalPosition.Y) / 250 + 1 : 0;
}
