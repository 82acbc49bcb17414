/*
 * Fills a stored bar by one step per slime and, when it is full, offers one random locked item.
 * SlimeMade starts the fill, and the end of the tween calls OnTweenFillEnd, which either opens the
 * unlock window or goes on to GiveOrder. The offer stays in the two index fields for
 * UnlockAfterAds to open, while BtnCloseUnlockWindow declines it. Each way out of this sequence
 * sets GiveOrder on the main controller, and a new one must do so too.
 */
namespace SlimeMaker_Ksv;

/// <summary>
/// The unlock bar: a quarter for every slime while something is locked, and at full a form, a colour or a decoration
/// offered for a video.
/// </summary>
public sealed class SM_LockController : Component
{
    public const string ProgressKey = "SM_LockController_progressUnlock";

    public SM_MainController? mc;
    public SM_LockList[] lockLists = [];
    public required SceneObject windowProgress;
    public Label? progressLabel;
    public FillTween? progressTween;
    public float addPerSlime = 0.25f;
    public required SceneObject windowUnlock;
    public Sprite? unlockedItemUI;

    private int unlock_listIndex = -1;
    private int unlock_itemindex = -1;

    public static SM_LockController? Instance { get => field.OrNull(); private set; }

    public float progressUnlock
    {
        get => Store.GetFloat(ProgressKey);
        private set => Store.SetFloat(ProgressKey, value);
    }

    public (int List, int Item) Offered => (unlock_listIndex, unlock_itemindex);

    public bool IsHaveLocked() => lockLists.Any(list => list.IsHaveLocked());

    public void SlimeMade()
    {
        if (!IsHaveLocked())
        {
            SM_MainController.Instance?.SetState(SM_MainController_State.GiveOrder);
            return;
        }

        windowProgress.Active = true;
        // A full bar is still stored here if an earlier fill never reached OnTweenFillEnd, which
        // resets it. One step is taken back so the bar can fill again: 1 becomes 0.75, runs to 1,
        // and the offer comes after all.
        if (progressUnlock >= 1)
        {
            progressUnlock -= addPerSlime;
        }

        var from = progressUnlock;
        // Stored before the tween plays, so the step counts even if the animation is cut short.
        progressUnlock = from + addPerSlime;
        progressLabel?.Text = ((int)(progressUnlock * 100)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        if (progressTween is { } tween)
        {
            tween.From = from;
            tween.To = progressUnlock;
            // The same tween serves each slime; a handler left on it would run OnTweenFillEnd
            // twice for one fill.
            tween.ClearFinished();
            tween.Finished += OnTweenFillEnd;
            tween.Rewind();
            tween.Play();
        }
        else
        {
            // With no tween nothing would call back, so the end of the fill is run directly.
            OnTweenFillEnd();
        }

        SM_MainController.Instance?.soundsController.progressBarFilling?.Play();
        ShopVibration.Buzz(30);
    }

    public void OnTweenFillEnd()
    {
        windowProgress.Active = false;
        if (progressUnlock >= 1)
        {
            // The bar is emptied before the player answers, so declining costs the whole bar too:
            // at 0.25 a slime, the next offer is four slimes away.
            progressUnlock = 0;
            OpenWindowUnlock();
        }
        else
        {
            SM_MainController.Instance?.SetState(SM_MainController_State.GiveOrder);
        }

        SM_MainController.Instance?.soundsController.progressBarFilling?.Stop();
    }

    public bool TryGetRandomLockedItem(out int listIndex, out int itemIndex)
    {
        var withLocked = Enumerable.Range(0, lockLists.Length).Where(i => lockLists[i].IsHaveLocked()).ToList();
        if (withLocked.Count == 0)
        {
            (listIndex, itemIndex) = (-1, -1);
            return false;
        }

        // The list is drawn first and the item second, so items in a list with few locked ones
        // come up more often. With one locked item in one list and four in another, an even draw
        // gives the single one 1/2 and the others 1/8 each.
        listIndex = withLocked[Dice.Range(0, withLocked.Count)];
        itemIndex = lockLists[listIndex].GetRandomLockedIndex();
        return true;
    }

    public void OpenWindowUnlock()
    {
        if (!TryGetRandomLockedItem(out unlock_listIndex, out unlock_itemindex))
        {
            Log.Warn("Dont Have Locked Items");

            // Nothing is left to offer: the hand-over goes on rather than waiting for a window that never opens.
            SM_MainController.Instance?.SetState(SM_MainController_State.GiveOrder);
            return;
        }

        windowUnlock.Active = true;
        var list = lockLists[unlock_listIndex];
        if (unlockedItemUI is not null)
        {
            unlockedItemUI.Art = list.GetSprite(unlock_itemindex);
            unlockedItemUI.Color = list.GetColor(unlock_itemindex);
        }

        SM_MainController.Instance?.soundsController.openGift?.Play();
        ShopVibration.Buzz(40);
    }

    public void UnlockAfterAds()
    {
        // The index is -1 until an offer is drawn, and again after a draw that found nothing; then
        // there is no item to open.
        if (unlock_listIndex >= 0)
        {
            lockLists[unlock_listIndex].Set_IsLocked(unlock_itemindex, false);
        }

        windowUnlock.Active = false;
        SM_MainController.Instance?.SetState(SM_MainController_State.GiveOrder);
        AchieveManager.Instance?.AddLevel(TypeAchive.SlimeShopUnlock, 1);
    }

    public void BtnCloseUnlockWindow()
    {
        windowUnlock.Active = false;
        SM_MainController.Instance?.SetState(SM_MainController_State.GiveOrder);
    }

    protected override void OnCreate() => Instance = this;
}
