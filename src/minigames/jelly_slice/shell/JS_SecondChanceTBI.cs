namespace SlimeToy.JellySlice;

/// <summary>The video that gives a lost attempt a whole jelly again. The tap itself is logged, video or not.</summary>
public sealed class JS_SecondChanceTBI : GameOffer
{
    protected override string? RewardEvent => null;

    public override void OnClick()
    {
        AnalyticsEventer.AddLog("AD_SecondChance_JSlice");
        RequestVideo();
    }

    protected override void GrantReward() => JS_Controller.Instance?.ActivateSecondChance();
}
