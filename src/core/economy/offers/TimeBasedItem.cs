namespace SlimeToy.Core;

/// <summary>An offer, free or for a video, that cools down by the wall clock after it is taken.</summary>
public class TimeBasedItem : Component
{
    /// <summary>Changes only the analytics names.</summary>
    public bool isInShopWindow;

    /// <summary>Names the stored key; take it from <see cref="OfferIndexes"/>.</summary>
    public int itemIndex;

    /// <summary>The cooldown in seconds.</summary>
    public float timeBetweenOperations = 3600;

    public TypeOfReward rewardType = TypeOfReward.Video;
    public Sprite? timeIndicator;
    public SceneObject? availableEffect;
    public Label? timerLabel;

    /// <summary>The key of the phrase shown while the offer is available.</summary>
    public string availableVideoText = "GET MONEY!";

    /// <summary>When not 0, what this video offer pays.</summary>
    public int customReward;

    public bool isShowWindowDialog = true;

    protected float videoShown_lastTime;

    private bool isAvailable = true;
    private DateTime? oldDate;
    private int shownSeconds = -1;

    /// <summary>The offer can be taken now. Right even inside a hidden window, which runs no frames.</summary>
    public bool available
    {
        get
        {
            if (oldDate == null)
            {
                RestoreLastUse();
            }

            return isAvailable || (!IsLive && ElapsedSeconds >= timeBetweenOperations);
        }
        set => isAvailable = value;
    }

    protected static RewardedVideoController? vc => RewardedVideoController.Instance;

    private string Key => $"timebaseditem_{itemIndex}";

    private double ElapsedSeconds => oldDate is { } used ? (Clock.UtcNow - used).TotalSeconds : 0;

    /// <summary>The tap of the offer's button.</summary>
    public virtual void OnClick() => ShowUserDialog();

    /// <summary>Pays a free offer at once, and opens the dialog of any other.</summary>
    public virtual void ShowUserDialog()
    {
        if (vc is not { } wallet)
        {
            return;
        }

        if (!available)
        {
            wallet.PlayDeny();
            return;
        }

        if (customReward != 0)
        {
            wallet.videoRewardAmount = customReward;
        }

        wallet.ShowRewardDialog(rewardType, changeRewardTypeOnly: false);
        if (rewardType == TypeOfReward.VipPoint)
        {
            return;
        }

        wallet.SetTimeBasedItem(this);
        if (rewardType == TypeOfReward.Free || (rewardType == TypeOfReward.Video && !isShowWindowDialog))
        {
            wallet.RewardDialogYes();
            wallet.CloseRewardDialog();
        }
    }

    /// <summary>Asks for the video at once, with no dialog: the tap of a game's offer.</summary>
    public void RequestVideo()
    {
        if (vc is not { } wallet)
        {
            return;
        }

        wallet.SetTimeBasedItem(this);
        wallet.ShowRewardDialog(rewardType, changeRewardTypeOnly: true);
        wallet.RewardDialogYes();
    }

    /// <summary>Grants the reward and starts the cooldown.</summary>
    public virtual void OnVideoShown()
    {
        // No test of availability here: a bonus star spends its offer before the video plays.
        if (!AcceptReward())
        {
            return;
        }

        Grant();
        StartCooldown();
        if (itemIndex is OfferIndexes.FreeChest or OfferIndexes.VideoChest)
        {
            AchieveManager.Instance?.AddLevel(TypeAchive.OpenChest, 1);
            AchieveManager.Instance?.AddLevel(TypeAchive.Daily_OpenChest, 1);
        }

        if (EventName() is { } name)
        {
            AnalyticsEventer.AddLog(name);
        }
    }

    /// <summary>Runs when the cooldown is over.</summary>
    public virtual void OnItemStartAvailable() { }

    /// <summary>Shows whether the offer is available.</summary>
    public virtual void UpdateEffect()
    {
        if (IsDestroyed)
        {
            return;
        }

        availableEffect?.Active = available;
        if (rewardType is TypeOfReward.Bonus_Coin or TypeOfReward.Bonus_Crystal)
        {
            Owner.Get<IBonusStar>()?.BonusSetActive(available);
        }
        else if (rewardType is TypeOfReward.Free or TypeOfReward.Video && available)
        {
            UpdateLabel();
        }
    }

    /// <summary>Writes the text of the available offer.</summary>
    public virtual void UpdateLabel()
    {
        shownSeconds = -1;
        if (timerLabel != null && LocalizationAssistant.main is { } texts)
        {
            timerLabel.Text = texts[availableVideoText];
        }
    }

    /// <summary>Restores availability from the stored time of the last use.</summary>
    public void CheckLastTimeOnStart(bool isUpdateEffect)
    {
        if (RestoreLastUse())
        {
            timeIndicator?.Fill = isAvailable ? 1 : 0;
            if (isAvailable)
            {
                OnItemStartAvailable();
            }
        }

        if (isUpdateEffect)
        {
            UpdateEffect();
        }
    }

    /// <summary>One step of the cooldown; runs every frame.</summary>
    public void UpdateIndicator()
    {
        if (oldDate == null)
        {
            RestoreLastUse();
        }

        if (isAvailable)
        {
            return;
        }

        var elapsed = ElapsedSeconds;
        var isOver = elapsed >= timeBetweenOperations;
        timeIndicator?.Fill = isOver ? 1 : (float)Math.Max(0, elapsed / timeBetweenOperations);
        if (isOver)
        {
            isAvailable = true;
            UpdateEffect();
            OnItemStartAvailable();
        }

        UpdateTimer();
    }

    /// <summary>Writes the countdown.</summary>
    public void UpdateTimer()
    {
        if (isAvailable || timerLabel == null)
        {
            return;
        }

        var secondsLeft = (float)(timeBetweenOperations - ElapsedSeconds);
        if ((int)secondsLeft == shownSeconds)
        {
            return;
        }

        shownSeconds = (int)secondsLeft;
        timerLabel.Text = RewardedVideoController.SecondsToTime(secondsLeft);
    }

    /// <summary>Stores the present moment as the last use.</summary>
    public void UpdateLastTime()
    {
        oldDate = Clock.UtcNow;
        StoredDate.Write(Key, Clock.UtcNow);
    }

    /// <summary>Spends the offer: stores the time, makes it unavailable and shows that.</summary>
    public void StartCooldown()
    {
        UpdateLastTime();
        isAvailable = false;
        UpdateEffect();
    }

    /// <summary>False for a destroyed offer and for a second reward in one frame. Overrides ask it first.</summary>
    protected bool AcceptReward()
    {
        if (IsDestroyed || videoShown_lastTime == Clock.RealTotal)
        {
            return false;
        }

        videoShown_lastTime = Clock.RealTotal;
        return true;
    }

    protected override void OnCreate() => UpdateEffect();

    protected override void OnEnable()
    {
        Pet.LanguageChangerWidget.OnLanguageChange += UpdateLabel;
        UpdateLabel();
    }

    protected override void OnDisable() => Pet.LanguageChangerWidget.OnLanguageChange -= UpdateLabel;

    protected override void OnStart()
    {
        if (vc == null)
        {
            Log.Error("RewardedVideoController not found!");
        }

        CheckLastTimeOnStart(isUpdateEffect: true);
    }

    protected override void OnFrame() => UpdateIndicator();

    /// <summary>Says whether the offer was ever used; if not, it stays as it was built.</summary>
    private bool RestoreLastUse()
    {
        var lastUse = StoredDate.Read(Key);
        oldDate = lastUse ?? Clock.UtcNow;
        if (lastUse != null)
        {
            isAvailable = ElapsedSeconds >= timeBetweenOperations;
        }

        return lastUse != null;
    }

    private void Grant()
    {
        switch (rewardType)
        {
            case TypeOfReward.Free:
                vc?.FreeReward();
                break;
            case TypeOfReward.Video:
                vc?.VideoReward();
                break;
            case TypeOfReward.Bonus_Coin or TypeOfReward.Bonus_Crystal:
                Owner.Get<IBonusStar>()?.ActivateBonus();
                break;
        }
    }

    private string? EventName() => rewardType switch
    {
        TypeOfReward.Free => "Free_Chest",
        TypeOfReward.Video => isInShopWindow ? "AD_ShopCoin" : "AD_ChestCoin",
        TypeOfReward.Bonus_Coin => "AD_SlimeX2Coins",
        TypeOfReward.Bonus_Crystal => "AD_SlimeX2Crystals",
        _ => null,
    };
}
