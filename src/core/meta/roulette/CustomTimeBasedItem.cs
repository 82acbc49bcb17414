namespace SlimeToy.Core;

/// <summary>The wheel's button: one free spin, then spins for videos, then for crystals until it cools down.</summary>
public sealed class CustomTimeBasedItem : TimeBasedItem
{
    public required Roulette rouletteScript;
    public required SceneObject freeButton;
    public required SceneObject videoButton;
    public required SceneObject crystalsButton;
    public bool useCrystals = true;

    public enum RouletteState
    {
        Free,
        Video,
        Crystals,
    }

    public RouletteState state { get; private set; }

    private string SpinsLeftKey => $"timebaseditem_{itemIndex}_video_shown";

    private bool CanSpin => rouletteScript is { IsLive: true, isToGive: false };

    public override void OnClick()
    {
        if (!CanSpin)
        {
            return;
        }

        if (state == RouletteState.Free || (state == RouletteState.Video && AdsManager.IsRewardedAvailable()))
        {
            RequestVideo();
        }
        else if (state == RouletteState.Crystals && PayCrystals())
        {
            OnVideoShown();
        }
        else
        {
            vc?.PlayDeny();
        }
    }

    /// <summary>Grants one spin, however it was paid for.</summary>
    public override void OnVideoShown()
    {
        if (!AcceptReward() || !CanSpin)
        {
            return;
        }

        rouletteScript.ApplyRotation();
        if (state != RouletteState.Crystals)
        {
            Store.SetInt(SpinsLeftKey, rouletteScript.coins);
        }

        // Not StartCooldown: the face changes only when the wheel stops.
        if (state == RouletteState.Free)
        {
            available = false;
            UpdateLastTime();
        }

        AnalyticsEventer.AddLog(state switch
        {
            RouletteState.Free => "Free_Spin",
            RouletteState.Video => "AD_Spin",
            _ => "Crystal_Spin",
        });
    }

    /// <summary>Shows the face of the next spin.</summary>
    public override void UpdateEffect()
    {
        CheckLastTimeOnStart(isUpdateEffect: false);
        if (available)
        {
            Store.SetInt(SpinsLeftKey, rouletteScript.maxCoins);
        }

        rouletteScript.coins = Store.GetInt(SpinsLeftKey, rouletteScript.maxCoins);
        state = NextState();
        rewardType = state == RouletteState.Video ? TypeOfReward.Video : TypeOfReward.Free;
        timerLabel?.Active = !available;
        freeButton.Active = state == RouletteState.Free;
        videoButton.Active = state == RouletteState.Video;
        crystalsButton.Active = state == RouletteState.Crystals && useCrystals;
        rouletteScript.theButton.Interactable = !rouletteScript.isToGive;
    }

    public override void UpdateLabel()
    {
        foreach (var face in (SceneObject[])[freeButton, videoButton, crystalsButton])
        {
            face.Find<Label>(includeHidden: true)?.Text = LocalizationAssistant.main?["select/bonuses/spin"] ?? "Spin";
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Roulette.OnRouletteStopped += UpdateEffect;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Roulette.OnRouletteStopped -= UpdateEffect;
    }

    private RouletteState NextState()
    {
        if (available)
        {
            return RouletteState.Free;
        }

        var spinsLeft = rouletteScript.coins;
        return spinsLeft >= 1 && spinsLeft < rouletteScript.maxCoins ? RouletteState.Video : RouletteState.Crystals;
    }

    private bool PayCrystals() =>
        Pet.CustomCurrencyController.Instance?.SpinRoulette(rouletteScript.crystalPrice) == true;
}
