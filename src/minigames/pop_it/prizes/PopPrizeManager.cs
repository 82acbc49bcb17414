namespace SlimeToy.PopIt;

/// <summary>
/// The prize bar that every pop fills, the window of six boxes that a full bar opens, and the video box that offers a
/// locked toy at the start of a game.
/// </summary>
public sealed partial class PopPrizeManager : Component
{
    public const string ProgressKey = "PrizeProgress";
    public const string OpenedKey = "PrizeOpened";
    public const string OpenedRealKey = "PrizeOpenedReal";

    /// <summary>A list value that pays the toy in fair mode, and a value that pays crystals.</summary>
    public const int ToyValue = 100;
    public const int CrystalsValue = 5;

    public const int FreePicks = 3;

    /// <summary>Bar sizes by the windows opened so far; the last holds for every later window.</summary>
    public static readonly int[] BarSizes = [100, 200, 500, 2000];

    public float maxTimer = 60;
    public required SceneObject btn;
    public required AlphaTween ta;
    public required Sprite prizePortrait;
    public required SceneObject prizePopup;
    public required IFilled prizeFill;
    public required SceneObject readyFill;
    public required SceneObject myPopup;
    public required PopPrize[] prizesItems;
    public List<int> prizes = [5, 50, 100, 150, 250, 400];
    public required SceneObject labelGift;
    public required Widget btnClose;
    public required AlphaTween closeTA;
    public required Sprite portrait;
    public required Sprite portrait2;
    public required AlphaTween taBgPrize;
    public required AlphaTween taPortrait;
    public required AlphaTween taTitle;
    public required SceneObject titleCoins;
    public Art? coinSprite;
    public Art? crystalsSprite;
    public required Sprite flyObjectUI;
    public required Label coinsLabel;
    public required AlphaTween taCoins;
    public required PositionTween ttCoins;
    public required ScaleTween tsPortrait;
    public float closeTimer = 2;

    /// <summary>The picture of the toy-won window.</summary>
    public Sprite? prizePopupPortrait;

    public int prizeProgress;
    public int prizeProgressMax = 100;
    public int opened;
    public int openedReal;
    public int prizesCollected;
    public PopToyItem? currentToy;
    public bool wasToy;
    public bool isFair = true;
    public int streak;
    public bool isBusy;
    public bool isActive;
    public float timer;

    public bool isOpen => myPopup.Active;

    public bool IsFull => prizeProgress >= prizeProgressMax;

    /// <summary>The bar size after that many windows. A negative count leaves it as it was.</summary>
    public static int BarSize(int openedSoFar, int current) =>
        openedSoFar < 0 ? current : BarSizes[Math.Min(openedSoFar, BarSizes.Length - 1)];

    public void AddProgress(int val)
    {
        if (IsFull)
        {
            return;
        }

        prizeProgress += val;
        prizeFill.Fill = (float)prizeProgress / prizeProgressMax;
        RefreshReady();
        Store.SetInt(ProgressKey, prizeProgress);
    }

    /// <summary>The bar's button: opens the window when the bar is full.</summary>
    public void TryOpen()
    {
        if (!IsFull || isOpen)
        {
            HeroUtilities.Instance?.SoundError();
            return;
        }

        prizeProgress = 0;
        prizeFill.Fill = 0;
        Store.SetInt(ProgressKey, 0);
        myPopup.Active = true;
        Store.SetInt(OpenedKey, ++opened);
        Store.SetInt(OpenedRealKey, ++openedReal);
        if (++streak > 3 && isFair)
        {
            isFair = false;
        }

        if (Store.GetInt("WasRated") == 0 && openedReal == 4)
        {
            Log.Info("Rate Us");
        }

        ShowPrizeToy(currentToy = PopShop.Instance?.GetToyPrize());
        PopEngine.Instance?.SetPause(true);
        HeroSoundManager.Instance?.soundOpenGifts.Play();
    }

    /// <summary>The close button, and the end of the sixth pick. A closed window ignores it.</summary>
    public void TryClose()
    {
        if (isBusy || !isOpen)
        {
            return;
        }

        if (opened == 2 && !wasToy)
        {
            Store.SetInt(OpenedKey, opened = 1);
            streak = 0;
        }

        myPopup.Active = false;
        LogClose();
        ResetPrizes();
        PopEngine.Instance?.SetPause(false);
    }

    /// <summary>The close button. Until it has faded in after the third pick, it takes no tap.</summary>
    public void CloseButtonClick()
    {
        if (CloseIsShown)
        {
            TryClose();
        }
    }

    /// <summary>Pays the pick that a box has just made.</summary>
    public void OpenPrize(PopPrize prize)
    {
        var n = prizesCollected;
        HeroSoundManager.Instance?.soundSelectGift.Play();
        var paysToy = Reward(n, out var value);
        prizesCollected = n + 1;
        if (paysToy)
        {
            PayToy(prize);
        }
        else
        {
            PayValue(prize, value);
        }

        AfterPick();
    }

    public void UnlockCurrentToy()
    {
        if (currentToy is not { } toy)
        {
            return;
        }

        toy.Unlock();
        prizePopupPortrait?.Art = toy.myInfo.shopIcon;
        if (toy.myCube is not null)
        {
            PopShop.Instance?.SetCubeMeshAndMaterial(toy.myCube, PopShop.PrizeLook);
        }

        HideMe();
        currentToy = null;
    }

    public void ResetPrizes()
    {
        labelGift.Active = true;
        prizeProgressMax = BarSize(openedReal, prizeProgressMax);
        readyFill.Active = false;
        prizesCollected = 0;
        wasToy = false;
        btnClose.Alpha = 0;
        closeTA.Stop();
        foreach (var prize in prizesItems)
        {
            prize.ResetMe(this);
        }

        ListExtensions.Shuffle(prizes);
        coinsLabel.Text = "";
        foreach (var tween in (Tween[])[taBgPrize, taPortrait, taTitle, taCoins, ttCoins])
        {
            tween.Rewind();
        }

        taCoins.Owner.Active = false;
        tsPortrait.Stop();
        portrait2.LocalScale = Vector3.Zero;
        StopRoutines();
        isBusy = false;
    }

    /// <summary>Logs "Rate_Close". Bound to a rate window's close button.</summary>
    public void CloseRate() => AnalyticsEventer.AddLog("Rate_Close");

    protected override void OnStart()
    {
        opened = Store.GetInt(OpenedKey);
        openedReal = Store.GetInt(OpenedRealKey);
        ResetPrizes();
        prizeProgress = Store.GetInt(ProgressKey);
        AddProgress(0);
        RefreshReady();
    }

    protected override void OnFrame()
    {
        if (isActive && (timer -= Clock.Delta) <= 0)
        {
            HideMe();
        }
    }

    // The close button takes taps only once it has faded in.
    private bool CloseIsShown => btnClose.Alpha >= 1;

    private void RefreshReady()
    {
        if (!IsFull)
        {
            return;
        }

        if (PopEngine.Instance?.isActive == true)
        {
            HeroSoundManager.Instance?.soundNewGift.Play();
        }

        readyFill.Active = true;
        prizeFill.Fill = 0;
    }

    // Which pick pays what: a fixed schedule for the first two windows, the shuffled list afterwards.
    private bool Reward(int n, out int value)
    {
        value = n < prizes.Count ? prizes[n] : 0;
        switch (opened)
        {
            case 1:
                value = n switch { 0 => 323, 1 => 500, _ => value };
                return n == 2;
            case 2:
                return n == 3;
            default:
                if (isFair)
                {
                    return value == ToyValue;
                }

                if (n == 5)
                {
                    (isFair, streak) = (true, 0);
                    return true;
                }

                return false;
        }
    }

    private void AfterPick()
    {
        if (prizesCollected == FreePicks)
        {
            closeTA.Restart();
            foreach (var prize in prizesItems.Where(prize => !prize.isOpened))
            {
                prize.SetAds();
            }
        }

        if (prizesCollected == prizesItems.Length)
        {
            labelGift.Active = false;
            Run(CloseLater(), nameof(CloseLater));
        }

        var videoEvent = prizesCollected switch
        {
            4 => "AD_Gift_1_PopIt",
            5 => "AD_Gift_2_PopIt",
            6 => "AD_Gift_3_PopIt",
            _ => null,
        };
        if (videoEvent is not null)
        {
            AnalyticsEventer.AddLog(videoEvent);
        }
    }

    // A routine, so that resetting the window stops it: a late close would roll back the next window.
    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.Seconds(closeTimer);
        TryClose();
    }

    private void LogClose()
    {
        var closeEvent = prizesCollected switch
        {
            3 => "Close_Gift_3_PopIt",
            4 => "Close_Gift_2_PopIt",
            5 => "Close_Gift_1_PopIt",
            _ => null,
        };
        if (closeEvent is not null)
        {
            AnalyticsEventer.AddLog(closeEvent);
        }

        if (prizesCollected == FreePicks)
        {
            CurrencyManager.Instance?.ShowIntBanner();
        }
    }

    private void ShowPrizeToy(PopToyItem? toy)
    {
        var hasToy = toy is not null;
        portrait.Active = portrait2.Active = hasToy;
        taBgPrize.Owner.Active = hasToy;
        titleCoins.Active = !hasToy;
        if (toy is not null)
        {
            portrait.Art = portrait2.Art = prizePortrait.Art = toy.myInfo.shopIcon;
            if (taPortrait.Owner is Sprite won)
            {
                won.Art = toy.myInfo.shopIcon;
            }
        }
    }
}
