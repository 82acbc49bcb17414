/*
 * Leads the player through packing the maker's slime and turns the result into a link.
 * ButtonSendGift creates the screen and enters ChooseBox; ApplyItem and PrevItem then move
 * sendState by one through ChangeState_Send, which shows the step and runs its effects. The Select
 * methods store the chosen indices and apply them to the current box, and GenerateAndShareURL
 * gathers them into a Gift for DynamicLinkGenerator. Receiving a gift uses the same box and closes
 * this screen first.
 */
namespace SlimeToy.Core;

// The steps from a slime in the maker to a link.
public sealed partial class SlimeGiftController
{
    public required SceneObject sendMainMenuButton;
    public required SceneObject backButton;
    public required SceneObject noConnectionPoppup;

    /// <summary>The making screen has been created.</summary>
    public static event Action? OnSendGiftInit;

    /// <summary>The making screen, for as long as it is open.</summary>
    public SlimeGift_SendGiftUI? curSendUI { get => field.OrNull(); private set; }

    /// <summary>
    /// Any value but None means that packing is under way, and makes InitGetUI close the making
    /// screen before it shows a received gift.
    /// </summary>
    public SlimeGift_SendState sendState { get; private set; }

    public int index_curBox { get; private set; }

    public int index_curBow { get; private set; }

    public int index_curColorBox { get; private set; }

    public int index_curColorRibbon { get; private set; }

    /// <summary>Starts packing the maker's current slime.</summary>
    public void ButtonSendGift()
    {
        if (!Pet.InternetTime.CheckInternetConnection())
        {
            ShowPopup(noConnectionPoppup, true);
            return;
        }

        // A screen that is still open is reused. Creation has to come before the calls below,
        // because UpdateColors and ChangeState_Send work on curSendUI.
        if (curSendUI is null && !CreateSendUI())
        {
            return;
        }

        FreezeSlime(true);
        UpdateColors();
        ChangeState_Send(SlimeGift_SendState.ChooseBox);
        res.sendGiftUI_parent.Active = true;
        ShowWayOut(isHome: false);
        AnalyticsEventer.AddLog("MakeGift_Start");
    }

    public void CloseConnectionPoppup() => ShowPopup(noConnectionPoppup, false);

    /// <summary>Goes on to the next step.</summary>
    public void ApplyItem()
    {
        // Wait is the last step, so there is nothing to add 1 to, and None has no screen to
        // advance.
        if (sendState is SlimeGift_SendState.None or SlimeGift_SendState.Wait)
        {
            Log.Error("Wrong State");
            return;
        }

        // Steps are reached by arithmetic, so the declaration order of SlimeGift_SendState is the
        // order of packing.
        ChangeState_Send(sendState + 1);
        // ChangeState_Send has already advanced sendState, so this tests the step just entered.
        // PrevItem has no such test, so stepping back is silent here.
        if (sendState == SlimeGift_SendState.ChooseColorBox)
        {
            PlaySound("Gift01_BoxAppear");
        }
    }

    /// <summary>Goes back a step, and from the first one closes the screen.</summary>
    public void PrevItem()
    {
        if (sendState == SlimeGift_SendState.None)
        {
            Log.Error("Wrong State");
            return;
        }

        ChangeState_Send(sendState - 1, isStepBack: true);
    }

    /// <summary>
    /// Without a screen only the index is kept. Otherwise the box object is replaced, so the slime
    /// and the current bow and colours are applied anew, and changing the box keeps the other
    /// choices.
    /// </summary>
    public void SelectBox(int _index)
    {
        index_curBox = _index;
        if (curSendUI is null)
        {
            return;
        }

        var box = ReplaceBox(_index, curSendUI.boxParentUI);
        SetSlimeFromMaker();
        box.DeactivateSlimeUI();
        Decorate(index_curBow, index_curColorBox, index_curColorRibbon);
    }

    /// <summary>Chooses the bow.</summary>
    public void SelectRibbon(int _index)
    {
        index_curBow = _index;
        curBoxUI?.SetRibbonBow(res.GetRibbonBowSprite(_index));
    }

    public void SelectColorBox(int _index)
    {
        index_curColorBox = _index;
        curBoxUI?.SetColorBox(res.GetColorBox(_index));
    }

    public void SelectColorRibbon(int _index)
    {
        index_curColorRibbon = _index;
        curBoxUI?.SetColorRibbon(res.GetColorRibbon(_index));
    }

    /// <summary>Goes back to the first box, bow and colours.</summary>
    public void ResetUI()
    {
        // SelectBox still decorates the new box with the old choices; the three calls after it
        // overwrite them.
        SelectBox(0);
        SelectRibbon(0);
        SelectColorBox(0);
        SelectColorRibbon(0);
    }

    /// <summary>Tints the colour buttons from the two tables.</summary>
    public void UpdateColors()
    {
        if (curSendUI is not { } screen)
        {
            return;
        }

        // Zip stops at the shorter side: five buttons with four colours tint four, and the fifth
        // keeps its colour.
        var boxes = screen.boxesColorButtons.Zip(res.colorsBox);
        foreach (var (button, color) in boxes.Concat(screen.ribbonsColorButtons.Zip(res.colorsRibbon)))
        {
            button.Color = color;
        }
    }

    public void SetSlimeFromMaker()
    {
        if (SlimeMaker.Instance is { } maker)
        {
            curBoxUI?.slimeUI.SetUI(maker.currentTexture, maker.currentColor, maker.currentItems);
        }
    }

    /// <summary>Asks for a link. Each one has an identity of its own, and so is a gift of its own.</summary>
    public void GenerateAndShareURL()
    {
        // The slime's looks are read from the box on screen, not from the maker. Only the setting
        // comes from SlimeMaker, or 0 when there is none.
        if (curSendUI is null || curBoxUI?.slimeUI is not { } slime)
        {
            return;
        }

        // Stays up while the link is being made, until ShareGift or ReportFailedLink takes it
        // down.
        curSendUI.generateURLLoading.Active = true;
        var gift = new Gift
        {
            boxIndex = index_curBox,
            bowIndex = index_curBow,
            boxColorIndex = index_curColorBox,
            ribbonColorIndex = index_curColorRibbon,
            slimeColorIndex = slime.currentColor,
            slimeTextureIndex = slime.currentTexture,
            slimeItemsIndex = slime.currentItems,
            slimeSettingsIndex = SlimeMaker.Instance?.currentSetting ?? 0,
            slimeBigInt = UserSlimeStore.NewIdentity(),
        };
        if (DynamicLinkGenerator.Instance is { } links)
        {
            links.GenerateShortLink(GiftLink.Write(gift));
            AnalyticsEventer.AddLog("MakeGift_Finish");
        }
    }

    public void ShareGift()
    {
        curSendUI?.generateURLLoading.Active = false;
        DynamicLinkGenerator.Instance?.Share();
    }

    /// <summary>
    /// InitGetUI also calls this directly, without ChangeState_Send, so it sets the state to None
    /// itself. It leaves the chosen indices alone; ResetUI is what clears them.
    /// </summary>
    public void CloseSendUI()
    {
        sendState = SlimeGift_SendState.None;
        ShowWayOut(isHome: true);
        res.sendGiftUI_parent.Active = false;
        FreezeSlime(false);
        curSendUI?.Owner.DestroyNow();
    }

    /// <summary>
    /// False means that no screen could be instantiated; ButtonSendGift then stops before it
    /// freezes the slime or changes the state.
    /// </summary>
    private bool CreateSendUI()
    {
        curSendUI = res.Instantiate_SendGiftUI();
        if (curSendUI is null)
        {
            return false;
        }

        // Listeners run before the first box is put on the screen.
        OnSendGiftInit?.Invoke();
        SelectBox(0);
        return true;
    }

    private void ChangeState_Send(SlimeGift_SendState state, bool isStepBack = false)
    {
        sendState = state;
        curSendUI?.Show(state);
        switch (state)
        {
            case SlimeGift_SendState.None:
                // Must come before CloseSendUI: SelectBox needs the screen to rebuild the box on
                // it.
                ResetUI();
                CloseSendUI();
                break;
            case SlimeGift_SendState.ChooseRibbonBow:
                // Runs in both directions, so coming back to the bow after the lid has closed
                // opens the box again.
                curBoxUI?.OpenBox(_isInstantly: true);
                break;
            case SlimeGift_SendState.ChooseColorRibbon:
                CloseLid(isStepBack);
                break;
            case SlimeGift_SendState.Wait:
                ShowWayOut(isHome: true);
                AchieveManager.Instance?.AddLevel(TypeAchive.MakeGift, 1);
                winParticles.Play();
                break;
        }
    }

    /// <summary>
    /// Stepping back arrives from a later step, where the lid is already down, so the closing
    /// animation is skipped. The back button is restored because Wait swaps it for the home button.
    /// </summary>
    private void CloseLid(bool isClosedAlready)
    {
        if (!isClosedAlready)
        {
            curBoxUI?.CloseBox(_isInstantly: false);
        }

        ShowWayOut(isHome: false);
        PlaySound("Gift03_BoxClose");
    }

    /// <summary>
    /// Keeps exactly one of the two buttons active.
    /// </summary>
    private void ShowWayOut(bool isHome)
    {
        sendMainMenuButton.Active = isHome;
        backButton.Active = !isHome;
    }

    private void Decorate(int bow, int boxColor, int ribbonColor)
    {
        curBoxUI?.SetRibbonBow(res.GetRibbonBowSprite(bow));
        curBoxUI?.SetColorBox(res.GetColorBox(boxColor));
        curBoxUI?.SetColorRibbon(res.GetColorRibbon(ribbonColor));
    }

    /// <summary>
    /// Leaves sendState and the choices untouched, so the packed gift stays on screen.
    /// </summary>
    private void ReportFailedLink()
    {
        curSendUI?.generateURLLoading.Active = false;
        SimpleInformer.Instance?.ShowInfo(new Phrase("gift/link_failed").Text);
    }
}
