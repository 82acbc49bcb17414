namespace SlimeToy.Core;

/// <summary>The empty cup that opens the maker. It fades while the shelves are full.</summary>
public sealed class BtnMakeNewSlime : ClickHandler
{
    private const float FullAlpha = 0.45f;

    /// <summary>The seconds between two looks at the shelves.</summary>
    public float timeCheck = 1;

    public float timerCheck;
    public required Widget parentSprite;

    private static bool HasRoom => SlimeMaker.Instance?.IsCanMakeNewSlimes() ?? false;

    public override void OnClick()
    {
        if (HasRoom)
        {
            BroSelect.Instance?.OpenMaker();
        }
    }

    public void CheckIsCanMakeNewSlime() => parentSprite.Alpha = HasRoom ? 1 : FullAlpha;

    protected override void OnStart() => CheckIsCanMakeNewSlime();

    protected override void OnFrame()
    {
        if ((timerCheck -= Clock.Delta) <= 0)
        {
            timerCheck = timeCheck;
            CheckIsCanMakeNewSlime();
        }
    }
}
