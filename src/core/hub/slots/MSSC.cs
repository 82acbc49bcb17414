namespace SlimeToy.Core;

/// <summary>Puts the player's own slimes into the games' slots, and starts a game with one as its ball.</summary>
public sealed class MSSC : Component
{
    private const int FramesUnderCover = 3;

    public required BroSelect broSelect;

    /// <summary>Covers the screen while a game loads.</summary>
    public required SceneObject blockUIObject;

    /// <summary>The list of games.</summary>
    public required SceneObject gamesContainer;

    /// <summary>The window in which the player picks a slot when none is free.</summary>
    public required SceneObject mainSceneSlots;

    public required SceneObject mainSceneSlotsParent;
    public required Func<MSSC_SlotUI> slotUITemplate;

    /// <summary>Loads a game over the hub.</summary>
    public required LoadLevelOnClickAsync loadLevelAsync;

    /// <summary>Loads the hub again from inside a game.</summary>
    public required LoadLevelOnClickAsync loadLevelSlimeAsync;

    public MSSC_GameSlotsInfo[] gamesSlots = [];
    public MSSC_GameSlotsInfo? currentGame;
    public int curGameIndex = -1;
    public string currentGameName = "";
    public MSSC_Slot? currentSlot;

    /// <summary>The buttons of the slot window, which all games share.</summary>
    public readonly List<MSSC_SlotUI> slotsObjects = [];

    public bool isInitialized;

    public static MSSC? Instance { get => field.OrNull(); private set; }

    /// <summary>An unknown name is logged, and leaves the current game as it was.</summary>
    public void SetCurrentGame(string gameName)
    {
        currentGameName = gameName;
        curGameIndex = Array.FindLastIndex(gamesSlots, game => game.gameName == gameName);
        if (curGameIndex < 0)
        {
            Log.Error("Wrong Game Name - " + gameName);
            return;
        }

        currentGame = gamesSlots[curGameIndex];
    }

    /// <summary>Starts a game with the maker's slime in a slot, or asks which slot to use.</summary>
    public void TryOpenGame(string gameName, bool isFindEmptySlot)
    {
        SetCurrentGame(gameName);
        if (curGameIndex < 0)
        {
            return;
        }

        if (isFindEmptySlot)
        {
            currentSlot = currentGame?.GetFreeEmptySlot();
        }

        if (currentSlot is null)
        {
            mainSceneSlots.Active = true;
            InstantiateSlotsUI(mainSceneSlotsParent);
            return;
        }

        // The shop would otherwise go back to its first ball, for the sake of a slime that was sold earlier.
        if (Store.GetInt(SFG.SlimeRemovedKey(gameName)) == 1)
        {
            Store.SetInt(SFG.SlimeRemovedKey(gameName), -1);
        }

        SetAndPlaySlime();
    }

    /// <summary>Starts the game with the maker's slime in the current slot, which becomes its shop's choice.</summary>
    public void SetAndPlaySlime()
    {
        currentSlot?.SetSlimeFromMaker();
        currentSlot?.SelectItem();
        LoadCurrentGame();
    }

    public void LoadCurrentGame()
    {
        if (currentGame is null)
        {
            Log.Error("currentGame == null");
            return;
        }

        blockUIObject.Active = true;
        CurrentGameScreen.screen = GameScreens.DefaultGame;
        loadLevelAsync.levelName = currentGame.gameScene;
        loadLevelAsync.Click();
        BroGame.Instance?.DeleteObjectsInMiniGames();
        PlusCurrency_Helper.Instance?.ButtonsSetActive(false);
    }

    /// <summary>Closes the windows once the loaded game has had time to take the screen.</summary>
    public void OnGameLoaded() => Run(Uncover());

    /// <summary>Shows the current game's slots in the slot window.</summary>
    public void InstantiateSlotsUI(SceneObject parent)
    {
        if (!isInitialized)
        {
            slotsObjects.AddRange(currentGame?.slots.Select(CreateButton) ?? []);
            isInitialized = true;
        }

        InitSlots(slotsObjects);
        parent.Get<Grid>()?.Reposition();
    }

    /// <summary>Gives each button the current game's slot of the same place.</summary>
    public void InitSlots(IReadOnlyList<MSSC_SlotUI> buttons)
    {
        if (buttons.Count != currentGame?.slots.Length)
        {
            Log.Error("Wrong Size List");
            return;
        }

        foreach (var (button, slot) in buttons.Zip(currentGame.slots))
        {
            button.Init(this, slot);
        }
    }

    /// <summary>Empties every slot that holds the record which was sold or removed.</summary>
    public void UpdateGamesSlotsAfterDeleteInSelect(int deletedInSelectIndex)
    {
        var holders = gamesSlots
            .SelectMany(game => game.slots)
            .Where(slot => slot.isHaveSlime && slot.slimeSelectIndex == deletedInSelectIndex);
        foreach (var slot in holders)
        {
            slot.Clear();
            if (slot.IsSelected)
            {
                Store.SetInt(SFG.SlimeRemovedKey(slot.slotsInfo.gameName), 1);
                slot.DeselectItem();
            }
        }
    }

    public void PreviewContainer_BtnPlayInGame() => gamesContainer.Active = true;

    public void LoadSceneWithMaker() => loadLevelSlimeAsync.Click();

    /// <summary>Does nothing: <see cref="MSSC_BtnCloseGamesWindow"/> closes the list.</summary>
    public void GameContainer_BtnBack()
    {
    }

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var (index, game) in gamesSlots.Index())
        {
            game.Number(index);
        }
    }

    protected override void OnStart()
    {
        if (MSSC_PreferencesFromGame.isNeedOpenMaker)
        {
            MakeSlimeForSlot(MSSC_PreferencesFromGame.gameName, MSSC_PreferencesFromGame.slotIndex);
        }
    }

    private void MakeSlimeForSlot(string gameName, int slotIndex)
    {
        currentSlot = gamesSlots.LastOrDefault(game => game.gameName == gameName)?.slots.ElementAtOrDefault(slotIndex);
        if (currentSlot is null)
        {
            // The request is stored, so one that names no slot would come back at every start.
            MSSC_PreferencesFromGame.isNeedOpenMaker = false;
            Clock.Scale = 1;
            return;
        }

        SetCurrentGame(gameName);
        broSelect.OpenMaker();
    }

    private MSSC_SlotUI CreateButton(MSSC_Slot slot)
    {
        var button = slotUITemplate();
        mainSceneSlotsParent.Add(button.Owner.Named($"slot.{slot.slotIndex}"));
        return button;
    }

    private IEnumerator<Wait> Uncover()
    {
        for (int frame = 0; frame < FramesUnderCover; frame++)
        {
            yield return Wait.EndOfFrame;
        }

        gamesContainer.Active = false;
        mainSceneSlots.Active = false;
        blockUIObject.Active = false;
    }
}
