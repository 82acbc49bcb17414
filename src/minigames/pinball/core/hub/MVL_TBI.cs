namespace SlimeToy.Pinball;

/// <summary>The skip offer: after its video the running round counts as won. It fades rather than hides.</summary>
public sealed class MVL_TBI : GameOffer
{
    public required AlphaTween tweenAlpha;

    protected override string RewardEvent => "AD_Skip_Pinball";

    /// <summary>Fades in or out from where it stands; at alpha 0 it takes no taps.</summary>
    public void SetActive(bool isActive)
    {
        var widget = (Widget)tweenAlpha.Owner;
        tweenAlpha.From = widget.Alpha;
        tweenAlpha.To = isActive ? 1 : 0;
        tweenAlpha.Restart();
    }

    protected override void GrantReward() => MVL_Helper.Instance?.SkipLevel();
}
