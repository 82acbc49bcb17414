namespace SlimeToy.Core;

/// <summary>Keeps a button that has just taken another's place from the second half of a double tap.</summary>
public sealed class DoubleTapGuard(Widget button) : Component
{
    private const float Seconds = 0.35f;

    protected override void OnEnable() => Run(Guard());

    // In real time, as some windows stop the game's.
    private IEnumerator<Wait> Guard()
    {
        button.TakesPointer = false;
        yield return Wait.RealSeconds(Seconds);

        button.TakesPointer = true;
    }
}
