namespace SlimeToy.Pinball;

/// <summary>
/// The steam table's countdown face, with a spring-loaded pusher under it that kicks the ball and scores.
/// </summary>
public sealed class SteamTimer : Component
{
    public required SceneObject nodeShowHide;
    public required DetectionCollider detectionCollider;
    public SceneObject? nodeTolkushka;
    public required SteamTimerNumbers timerNumbers_0;
    public required SteamTimerNumbers timerNumbers_1;
    public bool isShow;

    public bool IsShow
    {
        set
        {
            isShow = value;
            nodeShowHide.Active = value;
        }
    }

    /// <summary>A countdown beyond 99 seconds, after time boosts, shows 99.</summary>
    public void SetClock(int tens, int units)
    {
        if (tens > 9)
        {
            (tens, units) = (9, 9);
        }

        timerNumbers_0.SetNumber(units);
        timerNumbers_1.SetNumber(tens);
    }

    public void AnimTolkushka()
    {
        SoundManager.Instance?.PlaySound(SoundManager.Instance.bass);
        Core.Q.Model.AddToScoreGamePoint(Core.Q.Data.gamesPoints.GAME_POINT_STEAM_TOLKUSHKA_ACTION);
        if (nodeTolkushka is { } pusher)
        {
            Motion.Play(
                this, "pusher",
                (0.1f, Ease.Linear, t => pusher.LocalPosition = new Vector3(0, 0.91f * t, 0)),
                (0.1f, Ease.Linear, t => pusher.LocalPosition = new Vector3(0, 0.91f * (1 - t), 0)));
        }
    }

    protected override void OnCreate()
    {
        SortAll(Owner, Core.Q.Data.ordersLayers.ORDER_STEAM_TIMER);

        Core.Q.Model.eventTimeSecondUpdate += SetClock;
        detectionCollider.eventDetection += AnimTolkushka;
    }

    protected override void OnDestroy() => Core.Q.Model.eventTimeSecondUpdate -= SetClock;

    // The whole face draws as one, in the order of building within it.
    private static void SortAll(SceneObject node, int order)
    {
        foreach (var sprite in node.Components.OfType<SpriteRenderer>())
        {
            sprite.SortingOrder = order;
        }

        foreach (var child in node.Children)
        {
            SortAll(child, order);
        }
    }
}
