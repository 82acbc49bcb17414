/*
 * Animates a beam and reports a ball that enters its detection zone. OnCreate sets the sprite
 * order, links the zone to eventLazer and starts the endless Beam routine, which is built from
 * eased Steps. EndAnimation stops that routine and shrinks the start node, while OffLazer also
 * clears isEnableLazer, after which StartAnimation no longer starts the beam.
 */
namespace SlimeToy.Pinball;

/// <summary>A beam across the board that a ball may not cross. Boards switch theirs off when they are built.</summary>
public sealed class Lazer : Component
{
    public SceneObject? startNode;
    public SceneObject? endNode;
    public required SpriteRenderer lazer_view_1;
    public SpriteRenderer? lazer_view_2;
    public required SpriteRenderer start_laser;
    public required SpriteRenderer end_laser;
    public required DetectionZone LazerDetection;
    public bool isEnableLazer;

    public event Action? eventLazer;

    public void OffLazer()
    {
        // EndAnimation returns at once when isEnableLazer is false, so the flag must be cleared
        // after this call, or the beam would stay drawn.
        EndAnimation();
        isEnableLazer = false;
    }

    public void StartAnimation()
    {
        // The old routine is stopped first, so two loops never drive the same scale and alpha.
        StopRoutines("beam");
        if (!isEnableLazer || startNode is not { } start || lazer_view_2 is not { } beam)
        {
            return;
        }

        Run(Beam(start, beam), "beam");
    }

    public void EndAnimation()
    {
        if (!isEnableLazer)
        {
            return;
        }

        StopRoutines("beam");
        if (startNode is { } start)
        {
            var from = start.LocalScale.Y;
            Motion.Play(this, "end", (0.4f, Ease.OutBack, t => start.LocalScale = new Vector3(1, float.Lerp(from, 0, t), 1)));
        }
    }

    protected override void OnCreate()
    {
        var orders = Core.Q.Data.ordersLayers;
        lazer_view_1.SortingOrder = orders.ORDER_LAZER_BASE;
        lazer_view_2?.SortingOrder = orders.ORDER_LAZER_ADD;
        start_laser.SortingOrder = orders.ORDER_LAZER_PARTICAL;
        end_laser.SortingOrder = orders.ORDER_LAZER_PARTICAL;
        // The zone reports entering and leaving alike; leaving (false) is dropped.
        LazerDetection.eventDetection += inside =>
        {
            if (inside)
            {
                eventLazer?.Invoke();
            }
        };
        // StartAnimation checks this flag, so it has to be set first.
        isEnableLazer = true;
        StartAnimation();
    }

    private static IEnumerator<Wait> Beam(SceneObject start, SpriteRenderer beam)
    {
        yield return Wait.For(Steps(0.4f, Ease.InBack, t => start.LocalScale = new Vector3(1, t, 1)));
        while (true)
        {
            yield return Wait.For(Steps(0.4f, Ease.OutCubic, t =>
                (beam.Owner.LocalScale, beam.Alpha) = (new Vector3(1, float.Lerp(0.25f, 0.7f, t), 1), t)));
            yield return Wait.For(Steps(0.4f, Ease.InCubic, t =>
                (beam.Owner.LocalScale, beam.Alpha) = (new Vector3(1, float.Lerp(0.7f, 0.25f, t), 1), 1 - t)));
        }
    }

    private static IEnumerator<Wait> Steps(float seconds, Ease ease, Action<float> apply)
    {
        for (var time = 0f; time < seconds; time += Clock.Delta)
        {
            apply(ease.Apply(time / seconds));
            yield return Wait.Frame;
        }

        // The loop ends before the ratio reaches 1: with frames of 0.15 s, a 0.4 s step applies
        // times 0, 0.15 and 0.3. This call lands on the exact end value.
        apply(1);
    }
}
