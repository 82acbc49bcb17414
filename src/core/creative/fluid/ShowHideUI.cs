namespace SlimeToy.Fluid_Kesv;

/// <summary>Slides the buttons out of the way while a finger is down.</summary>
public sealed class ShowHideUI : Component
{
    /// <summary>Each runs from its shown position to its hidden one.</summary>
    public List<PositionTween> tweenPositions = [];

    /// <summary>Whole slides per second.</summary>
    public float speed = 1;

    private List<ShowHideUI_Tween> tweens = [];

    public bool isTouch { get; private set; }

    public void PlayTween(bool isHideUI)
    {
        foreach (var tween in tweens)
        {
            tween.PlayTween(isHideUI);
        }
    }

    protected override void OnStart() => tweens = tweenPositions.ConvertAll(tween => new ShowHideUI_Tween(this, tween));

    protected override void OnLateFrame()
    {
        if (Input.IsHeld(MouseButton.Left) != isTouch)
        {
            isTouch = !isTouch;
            PlayTween(isTouch);
        }
    }
}
