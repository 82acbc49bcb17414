/*
 * Runs the decorating stage as a small state machine. Init enters Start, which shows the widget,
 * moves straight on to Update and prepares the buttons; BtnDone enters End, which hides the stage,
 * clears the items that missed and sends SM_MainController to GameOver. The jar hears of a state
 * change before the stage acts on it, and does the dropping itself, asking back here for the
 * chosen index and its prefab. PreInit has to come before Init, because there the jar builds its
 * list of item kinds.
 */
namespace SlimeMaker_Ksv;

/// <summary>The third stage: a jar of decorations tilts over the slime and drops one every half second.</summary>
public sealed class SM_AddItemsController : Component
{
    public SM_MainController? mc;
    public SceneObject?[] itemPrefabs = [];
    public string itemPrefabsPath = "";
    public string[] itemPrefabsNames = [];
    public SM_AddItemsController_State state;
    public Art?[] itemsSpritesForGameUI = [];
    public required SceneObject widgetUI;
    public SM_BtnSetItem[] itemButtons = [];
    public SceneObject? btnRestart;
    public SceneObject? btnDone;
    public required SM_JarController jarController;
    public int curItemIndex;

    public static SM_AddItemsController? Instance { get => field.OrNull(); private set; }

    public int ItemKinds => itemPrefabs.Length;

    protected override int Priority => SM_MainController.StagePriority;

    public void PreInit()
    {
        widgetUI.Active = false;
        jarController.PreInit();
    }

    public void Init() => SetState(SM_AddItemsController_State.Start);

    public void SetState(SM_AddItemsController_State newState)
    {
        state = newState;
        jarController.StateChanged(newState);
        switch (newState)
        {
            case SM_AddItemsController_State.Start:
                widgetUI.Active = true;
                SM_CameraMover.Instance?.Stage3();
                btnRestart?.Active = false;
                btnDone?.Active = false;
                // This nested call has already set both the stage and the jar to Update when the
                // next lines run; the outer switch goes on because it tests the parameter, not the
                // field.
                SetState(SM_AddItemsController_State.Update);
                // The buttons need their indexes before SetCurItemIndex(0) compares them, or the
                // wrong ones could show as selected.
                SetUpButtons();
                SetCurItemIndex(0);
                break;
            case SM_AddItemsController_State.End:
                widgetUI.Active = false;
                jarController.DestroyExcessItems();
                SM_MainController.Instance?.SetState(SM_MainController_State.GameOver);
                break;
        }
    }

    public void SetCurItemIndex(int index)
    {
        curItemIndex = index;
        foreach (var button in itemButtons)
        {
            button.isSelected = button.itemIndex == index;
        }

        jarController.SetCurItemIndex(index);
    }

    public void BtnDone() => SetState(SM_AddItemsController_State.End);

    public void Restart()
    {
        btnRestart?.Active = false;
        btnDone?.Active = false;
        SM_MainController.Instance?.slime?.ResetItems();
    }

    /// <summary>
    /// Loads a prefab on first use and keeps it in its slot for later calls. The result is null for
    /// an index out of range, and for an empty slot that has no name to load by.
    /// </summary>
    public SceneObject? GetItemPrefab(int index)
    {
        if (index < 0 || index >= itemPrefabs.Length)
        {
            return null;
        }

        if (itemPrefabs[index].OrNull() is null && index < itemPrefabsNames.Length)
        {
            itemPrefabs[index] = ResourcesLoader.LoadSceneObject(itemPrefabsPath + itemPrefabsNames[index]);
        }

        return itemPrefabs[index];
    }

    public Art? GetSpriteForGameUI(int index) => itemsSpritesForGameUI.ElementAtOrDefault(index);

    protected override void OnCreate() => Instance = this;

    private void SetUpButtons()
    {
        var lists = SM_LockController.Instance?.lockLists;
        for (var i = 0; i < itemButtons.Length; i++)
        {
            var button = itemButtons[i];
            button.mc = SM_MainController.Instance;
            button.itemIndex = i;
            // This stage reads the third lock list; with fewer than three lists the button stays
            // unlocked.
            button.isLocked = lists is { Length: > 2 } && lists[2].Get_IsLocked(i);
        }
    }
}
