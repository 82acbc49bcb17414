namespace SlimeToy.Core;

/// <summary>
/// Shows the hub's select screens one at a time, remembers the last one, and starts the slime modes. The screens
/// start as empty, hidden pages that their features fill.
/// </summary>
public sealed partial class BroSelect : Component
{
    /// <summary>The entry of <see cref="innerTabsSettings"/> that holds the slime categories.</summary>
    public const int CategorySet = 1;

    /// <summary>The entry of <see cref="innerTabsSettings"/> that holds the VIP and crystal slimes.</summary>
    public const int CrystalSet = 2;

    private const string LastSelectKey = "LastSelect";

    public required BroGame broGame;
    public required SwimmingObjectsController soc;

    /// <summary>The parent of the select screens, their background and the tab bar.</summary>
    public required Widget selectContainer;

    /// <summary>The parent of the play screen's controls.</summary>
    public required SceneObject gameContainer;

    public required Widget selectBackGround;
    public required Widget tabsParent;

    /// <summary>The row under the counters, for the buttons of chests, bonuses and the like.</summary>
    public required Table sideButtons;

    /// <summary>The slime categories.</summary>
    public required Widget select_1;

    /// <summary>The paint tools over the slime. It is not in <see cref="selectContainer"/>.</summary>
    public required Widget select_3;

    /// <summary>The player's own slimes.</summary>
    public required Widget select_4;

    /// <summary>The camera of the photo slime.</summary>
    public required Widget select_5;

    /// <summary>The VIP and crystal slimes.</summary>
    public required Widget select_10;

    /// <summary>The presets of the fluid toy.</summary>
    public required Widget select_11;

    /// <summary>The choice of paint mode.</summary>
    public required Widget selectContainer_3;

    public required Widget gamesSelectContainer_9;

    public SlimeMaker? maker;

    /// <summary>The maker's root.</summary>
    public SceneObject? makerContainer;

    public InnerTabs[] innerTabsSettings = [];

    /// <summary>Indexed by <see cref="HubTab"/>; the other entries are empty.</summary>
    public TabMode?[] tabs = [];

    // The boards and shadows under the cups of the player's own slimes.
    public Func<SceneObject>? select4_board;
    public Grid? boards_parent;
    public Func<SceneObject>? select4_shadow;
    public Grid? shadows_parent;

    public SceneObject? btnSavePhoto;
    public SceneObject? btnRePhoto;
    public string firstMakeEnterKey = "Make_FirstEnter";

    private enum Remembered
    {
        Slimes = 1,
        Paint = 3,
        Mine = 4,
        Games = 9,
        Crystal = 10,
        Fluid = 11,
    }

    public static BroSelect? Instance { get => field.OrNull(); private set; }

    private static SceneObject? CoinCounter => RewardedVideoController.Instance?.currencyLabel.Parent;

    public void ShowSelect_01()
    {
        innerTabsSettings[CategorySet].Init();
        Open(select_1, HubTab.Slimes, Remembered.Slimes);
    }

    public void OpenSelectContainer_Mode3() => Open(selectContainer_3, HubTab.Paint, Remembered.Paint);

    /// <summary>Opens the list of mini-games.</summary>
    public void OpenSelectContainer() => Open(gamesSelectContainer_9, HubTab.Games, Remembered.Games);

    public void ShowSelect_10()
    {
        innerTabsSettings[CrystalSet].Init();
        Open(select_10, HubTab.Crystal, Remembered.Crystal);
    }

    public void ShowSelect_11() => Open(select_11, HubTab.Fluid, Remembered.Fluid);

    /// <summary>Opens the player's own slimes, or the maker on the very first visit.</summary>
    public void ShowSelect_04()
    {
        if (!Store.Has(firstMakeEnterKey))
        {
            if (maker?.IsCanMakeNewSlimes() ?? false)
            {
                OpenMaker();
            }

            Store.SetInt(firstMakeEnterKey, 1);
            Store.SetInt(LastSelectKey, (int)Remembered.Mine);
        }
        else if (!select_4.Active)
        {
            Open(select_4, HubTab.Mine, Remembered.Mine);
            maker?.LoadUserSlimes(MakeMode.M0_JustSlime);
        }
    }

    /// <summary>Opens the photo screen, which is never reopened at the start.</summary>
    public void ShowSelect_05()
    {
        btnSavePhoto?.Active = true;
        btnRePhoto?.Active = true;
        Open(select_5, HubTab.Photo);
        CoinCounter?.Active = false;
    }

    /// <summary>Shows what all select screens share, with every tab off.</summary>
    public void ShowSelect()
    {
        selectContainer.Active = true;
        selectBackGround.Active = true;
        CoinCounter?.Active = true;
        gameContainer.Active = false;
        broGame.slimeObj.OrNull()?.Active = false;
        tabsParent.Active = true;
        foreach (var tab in tabs)
        {
            tab?.TabSetActive(false);
        }
    }

    /// <summary>Hides every select screen and the maker.</summary>
    public void CloseSelects()
    {
        ReadOnlySpan<Widget> screens =
            [select_1, select_3, select_4, select_5, select_10, select_11, selectContainer_3, gamesSelectContainer_9];
        foreach (var screen in screens)
        {
            screen.OrNull()?.Active = false;
        }

        maker?.HideContainers();
    }

    /// <summary>Puts the play screen's controls in place of the select screens.</summary>
    public void ShowGame() => SelectContainer_Disable();

    private void SelectContainer_Disable()
    {
        CloseSelects();
        selectContainer.Active = false;
        gameContainer.Active = true;
    }

    public void OpenMaker()
    {
        CurrentGameScreen.screen = GameScreens.MakeFromSelect;
        selectContainer.Active = false;
        ShowMakerFrame();
        maker?.Open();
        TimeCounter.Instance?.ChangeType(TimeCounterType.InMake);
        SoundPlayer.Instance?.PlaySound("OpenWindow", 1);
        isCanChangeTextureInSettings = false;
    }

    /// <summary>Shows the maker's frame around the play screen's slime.</summary>
    public void OpenSlimePreview()
    {
        gameContainer.Active = false;
        ShowMakerFrame();
    }

    public void OpenMainSelect()
    {
        CurrentGameScreen.screen = GameScreens.MainSelect;
        Mode4_Button.lastPickedIndex = 0;
        Mode4_Button.useActiveObject = false;
    }

    public void InitTabs() => Array.ForEach(innerTabsSettings, set => set.Init());

    /// <summary>Opens a category of one entry of <see cref="innerTabsSettings"/>.</summary>
    public void OpenTab(int mode, int tabIndex) => innerTabsSettings[mode].OpenInnerTab(tabIndex);

    protected override void OnCreate()
    {
        Instance = this;
        OpenMainSelect();
        LoadPaintCounts();
    }

    protected override void OnStart()
    {
        HubScene.World.Apply();

        // A game's empty slot has sent the player to the maker instead.
        if (MSSC.Instance?.currentGame is null)
        {
            ReopenLastScreen();
        }
    }

    private void ReopenLastScreen()
    {
        Action open = (Remembered)Store.GetInt(LastSelectKey) switch
        {
            Remembered.Paint => OpenSelectContainer_Mode3,
            Remembered.Mine => ShowSelect_04,
            Remembered.Games => OpenSelectContainer,
            Remembered.Crystal => ShowSelect_10,
            Remembered.Fluid => ShowSelect_11,
            _ => ShowSelect_01,
        };
        open();
    }

    private void Open(Widget screen, int tab, Remembered? remembered = null)
    {
        ShowSelect();
        CloseSelects();
        screen.Active = true;
        tabs[tab]?.TabSetActive(true);
        if (remembered is { } number)
        {
            Store.SetInt(LastSelectKey, (int)number);
        }
    }

    private void ShowMakerFrame()
    {
        CloseSelects();
        tabsParent.Active = false;
        selectBackGround.Active = false;
        makerContainer?.Active = true;
        Camera.Main?.FieldOfView = broGame.mode4FOV;
    }
}
