namespace SlimeToy.Core;

// The steps from a link to a slime in the inventory.
public sealed partial class SlimeGiftController
{
    /// <summary>The way on from an opened gift.</summary>
    public required SceneObject getMainMenuButton;

    /// <summary>Says that the gift has been received before.</summary>
    public required SceneObject giftWarningPoppup;

    private bool isGamePaused;

    /// <summary>A received gift has covered the screen and stopped time. Games pause on it.</summary>
    public static event Action? OnGetGiftOpen;

    /// <summary>The received gift's window has closed and time runs again.</summary>
    public static event Action? OnGetGiftClose;

    public SlimeGift_GetGiftUI? curGetUI { get => field.OrNull(); private set; }

    public Gift? currentRecievedGift { get; private set; }

    public float savedTimeScale { get; private set; } = 1;

    /// <summary>A link arrived while there was no hub to take it.</summary>
    public bool GiftRecieved() => DynamicLinkGenerator.Instance is { inputParameters.Count: > 0 };

    public void CheckForRecievedGift()
    {
        if (GiftRecieved())
        {
            GetRecievedGiftParameters(DynamicLinkGenerator.Instance!.inputParameters);
        }
    }

    public void GetRecievedGiftParameters(List<string> inputParameters)
    {
        if (GiftLink.Read(inputParameters) is { } gift)
        {
            Receive(gift);
        }
        else
        {
            RefuseLink();
        }

        DynamicLinkGenerator.Instance?.inputParameters = [];
    }

    /// <summary>Shows the received gift, closed, over whatever is on screen, and stops time.</summary>
    public void InitGetUI()
    {
        if (sendState != SlimeGift_SendState.None)
        {
            CloseSendUI();
        }

        ResetGetSlimeUI();
        if (currentRecievedGift is not { } gift || (curGetUI = res.Instantiate_GetGiftUI()) is not { } screen)
        {
            return;
        }

        var box = ReplaceBox(gift.boxIndex, screen.boxParentUI);
        box.slimeUI.SetUI(gift.slimeTextureIndex, gift.slimeColorIndex, gift.slimeItemsIndex);
        box.boxShowTween.Stop();
        box.ActivateSlimeUI();
        box.ActivateBoxTop();
        box.CloseBox(_isInstantly: true);
        Decorate(gift.bowIndex, gift.boxColorIndex, gift.ribbonColorIndex);

        res.getGiftUI_parent.Active = true;
        FreezeSlime(true);
        PauseGame();
    }

    /// <summary>Opens the box and stores its slime.</summary>
    public void GetGift()
    {
        if (currentRecievedGift is null || curGetUI is null)
        {
            return;
        }

        curBoxUI?.PlayGetGiftAnimation();
        winParticles.Play();
        getMainMenuButton.Active = true;
        curGetUI.giftBgUI.Active = false;
        curGetUI.giftAfterUI.Active = true;
        AnalyticsEventer.AddLog("GetGift!");
        SlimeMaker.Instance?.SaveGiftedSlime(currentRecievedGift);
    }

    /// <summary>Closes the window, onto the new slime's preview unless the player was busy with something.</summary>
    public void GoToRecievedSlimeInInventory()
    {
        if (CurrentGameScreen.CanOpenPreviewSlime())
        {
            SlimeMaker.Instance?.OpenLastAddedSlimePreview();
        }

        res.getGiftUI_parent.Active = false;
        FreezeSlime(false);
        ResumeGame();
    }

    public void ResetGetSlimeUI()
    {
        curGetUI?.Owner.DestroyNow();
        getMainMenuButton.Active = false;
    }

    public void CloseGiftWarningPoppup() => ShowPopup(giftWarningPoppup, false);

    public void TestGetUI() => GetRecievedGiftParameters(["4", "7", "4", "6", "1", "31", "1", "32", "8"]);

    public void TestGetUI2() => GetRecievedGiftParameters(["3", "8", "3", "7", "2", "34", "2", "31", "5"]);

    protected override void OnStart() => CheckForRecievedGift();

    protected override void OnFrame()
    {
        if (DynamicLinkGenerator.Instance?.TakeUnreadableLink() == true)
        {
            RefuseLink();
        }
    }

    // The hub can be reloaded under the window, by Escape or by a load that was on its way. The next hub must find
    // time running, and shows an unopened gift again.
    protected override void OnDestroy()
    {
        if (!isGamePaused)
        {
            return;
        }

        Clock.Scale = 1;
        if (currentRecievedGift is { indexInSelect: UserSlimeStore.NoRecord } gift)
        {
            DynamicLinkGenerator.Instance?.inputParameters = GiftLink.Write(gift);
        }
    }

    private static void RefuseLink()
    {
        Log.Warn("A received link holds no gift.");
        SimpleInformer.Instance?.ShowInfo(new Phrase("gift/bad_link").Text);
    }

    private void Receive(Gift gift)
    {
        int record = UserSlimeStore.Find(gift.Recipe, gift.slimeBigInt);
        if (record == UserSlimeStore.NoRecord || UserSlimeStore.GiftFlag(record) == 0)
        {
            AnalyticsEventer.AddLog("GiftRecieve");
        }
        else if (!UserSlimeStore.Exists(record))
        {
            UserSlimeStore.SetIdentity(record, gift.slimeBigInt);
        }
        else
        {
            // Another gift may be waiting under the popup, and stays the current one.
            ShowPopup(giftWarningPoppup, true);
            return;
        }

        currentRecievedGift = gift;
        InitGetUI();
    }

    private void PauseGame()
    {
        if (!isGamePaused)
        {
            isGamePaused = true;
            savedTimeScale = Clock.Scale;
            Clock.Scale = 0;
            OnGetGiftOpen?.Invoke();
        }
    }

    private void ResumeGame()
    {
        if (isGamePaused)
        {
            isGamePaused = false;
            Clock.Scale = savedTimeScale;
            OnGetGiftClose?.Invoke();
        }
    }
}
