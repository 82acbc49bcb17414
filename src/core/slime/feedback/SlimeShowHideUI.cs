namespace SlimeToy.Core;

/// <summary>Slides the panels out of the way while the slime is touched.</summary>
public sealed class SlimeShowHideUI : Component
{
    /// <summary>One for each panel, from its shown position to its hidden one.</summary>
    public List<PositionTween> tweenPositions = [];

    public List<SlimeShowHideUI_Tween> tweens = [];

    /// <summary>Whole slides per second.</summary>
    public float speed = 1;

    public SlimeMeshDeformer? SMD;

    /// <summary>Whether the panels are out of the way.</summary>
    public bool isTouch;

    private static bool PanelsMustStay => BroGame.IsTracing
        || BroSelect.Instance is { makerContainer.Active: true } or { mode3_mixingGame.Active: true };

    public void PlayTween(bool isHideUI)
    {
        foreach (SlimeShowHideUI_Tween tween in tweens)
        {
            tween.PlayTween(isHideUI);
        }
    }

    protected override void OnStart() =>
        tweens = [.. tweenPositions.Select(tween => new SlimeShowHideUI_Tween(this, tween))];

    protected override void OnLateFrame()
    {
        if (SMD.OrNull() is not { } slime)
        {
            Enabled = false;
            return;
        }

        if (BroGame.Instance is { isStarted: false } || slime.IsMeshTouched() == isTouch)
        {
            return;
        }

        if (!isTouch && PanelsMustStay)
        {
            return;
        }

        isTouch = !isTouch;
        PlayTween(isTouch);
    }
}
