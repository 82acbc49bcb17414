namespace SlimeToy.Pinball;

/// <summary>Switches its laser off and on for ever: on for 3 s, off for 5 s.</summary>
public sealed class LazerAuto : Component
{
    public Lazer? lazer;

    protected override void OnCreate() => lazer = Owner.Get<Lazer>();

    protected override void OnStart() => Run(Cycle(), "seqAuto");

    private IEnumerator<Wait> Cycle()
    {
        while (lazer.OrNull() is { } beam)
        {
            yield return Wait.Seconds(3);
            beam.EndAnimation();
            yield return Wait.Seconds(5);
            if (lazer.OrNull() is null)
            {
                yield break;
            }

            beam.StartAnimation();
        }
    }
}
