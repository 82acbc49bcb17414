namespace SlimeToy.Core;

/// <summary>
/// Makes a slime in three stages: a texture, a colour and an item. Each pick starts a bar that fills by itself, and
/// faster under a finger. It also keeps the slimes that the player has made or received.
/// </summary>
public sealed partial class SlimeMaker : Component
{
    private const int MiniItemCount = 300;
    private const float MixedRefraction = 0.05f;

    private static readonly Color unmixed = new(0.7f, 0.7f, 0.7f);

    public required BroSelect broSelect;
    public MakeMode currentMakeMode;
    public SettingsForMakeMode[] settingsForMakeMode = [];
    public StageMaking stage;
    public bool isProgress;

    /// <summary>The progress per second of a slime that is left alone.</summary>
    public float speedProgressFill_Base = 0.05f;

    /// <summary>The progress per second that a finger adds.</summary>
    public float speedProgressFill_Touch = 0.15f;

    public required SceneObject progressBar;
    public required IFilled progressBarUI;

    /// <summary>The mark of each finished stage.</summary>
    public required SceneObject[] progressNumbersUI;

    /// <summary>The tray that the three catalogues lie on.</summary>
    public required SceneObject globalContainer;

    public required SceneObject S1_container;
    public required SceneObject S2_container;
    public required SceneObject S3_container;
    public required SceneObject makerSelectBackground;
    public required MakeTab[] tabs_textures;
    public required MakeTab[] tabs_colors;
    public required MakeTab[] tabs_items;

    /// <summary>The hint to knead the slime.</summary>
    public required SceneObject finger;

    /// <summary>The stretch factor of an unmixed slime. From about 0.8 on, the mesh never settles.</summary>
    public float startSpringForce = 0.3f;

    public float endSpringForce;
    public int makeBrushSize = 12;

    /// <summary>The plain colours. Colour numbers past their end are gradients.</summary>
    public IReadOnlyList<Color> S2_colors = [];

    public string resourceSpritesPath_S2_gradients = "";
    public string[] S2_gradientsNames = [];
    public string[] S2_selectGradiensPaths = [];

    /// <summary>The colour of the unpainted slime over the colour stage.</summary>
    public Gradient grad = new(unmixed);

    public required SceneObject btnMainMenu;

    /// <summary>The buttons of a finished slime.</summary>
    public required SceneObject downButtons;

    public required Widget playSelectedGameButton;

    /// <summary>Shown when a slime is finished.</summary>
    public required SceneObject finishedHint;

    public required ParticlesOnSlime particlesOnSlime;
    public required CustomParticle particleEndStage;

    /// <summary>A game's empty slot asked for this slime.</summary>
    public bool isFromMinigame;

    public int slimesToShowReview = 10;

    /// <summary>How many slimes the player has ever made.</summary>
    public int currentSlimesCount;

    public string makeSlimeCountPrefKey = "MakeSlimeCount";

    public static SlimeMaker? Instance { get => field.OrNull(); private set; }

    /// <summary>How far the current stage has got, from 0 to 1.</summary>
    public float progress
    {
        get;
        set
        {
            field = Maths.Clamp01(value);

            // The bar's gaps lie under the stage marks.
            progressBarUI.Fill = (Math.Clamp((int)stage, 1, 3) - 1) * 0.4f + field * 0.22f;
        }
    }

    public SettingsForMakeMode CurrentSettings => settingsForMakeMode[(int)currentMakeMode];

    private BroGame Game => broSelect.broGame;

    private SwimmingObjectsController Spawner => broSelect.soc;

    /// <summary>Shows the screen of the current mode and starts making.</summary>
    public void Open()
    {
        CurrentSettings.makerContainer?.Active = true;
        if (currentMakeMode == MakeMode.M1_HelixBall)
        {
            makerSelectBackground.Active = false;
        }

        BtnMakeSlime();
    }

    /// <summary>Starts over at the first stage.</summary>
    public void BtnMakeSlime()
    {
        if (MSSC_PreferencesFromGame.isNeedOpenMaker)
        {
            MSSC_PreferencesFromGame.isNeedOpenMaker = false;
            btnMainMenu.Active = false;
            isFromMinigame = true;
        }

        particlesOnSlime.isEmit = true;
        Array.ForEach(progressNumbersUI, mark => mark.Active = false);
        Offer(StageMaking.S1_ChangeTexture, S1_container);
        ChangeTab_Textures(0);
        downButtons.Active = false;
    }

    public void ChangeTexture(int number)
    {
        currentTexture = number;
        Game.slimeRenderer.SharedMaterial = broSelect.GetMaterialLizunWhiteMode4(number);
    }

    /// <summary>Shows the slime, stiff and unmixed; the first stage eases it into this preset.</summary>
    public void ChangeSetting(int preset)
    {
        currentSetting = preset;
        SlimeSettings.Instance.SetSettings(preset);
        endSpringForce = Game.SMD.stretchFactor;
        Game.SMD.stretchFactor = startSpringForce;
        Game.slimeObj.Active = true;
        finger.Active = true;
    }

    /// <summary>Gives the slime a colour that shows at once where a finger goes, and slowly everywhere else.</summary>
    public void ChangeColor(int number)
    {
        broSelect.TestEnableDrawing();
        if (PictureManager.Instance?.paintCanvas is { } canvas)
        {
            canvas.AlphaStrength = PaintCanvas.ClearStrokes;
            canvas.BrushSize = makeBrushSize;
            canvas.UseAdditiveColors = true;
        }

        Run(LerpRefraction(MixedRefraction));
        currentColor = number;
        Tint(Game.slimeRenderer.Material, number);
        grad = number < S2_colors.Count
            ? new Gradient(unmixed, S2_colors[number])
            : new Gradient(unmixed.WithAlpha(0), Color.White);
    }

    /// <summary>Picks what swims in the slime; -1 picks nothing and ends the stage.</summary>
    public void ChangeItems(int number, bool is2d, bool isVip)
    {
        if (number == FloatingItems.None)
        {
            currentItems = FloatingItems.None;
            progress = 1;
            return;
        }

        currentItems = is2d ? number : number + SlimeRecipe.FirstCharm;
        Spawner.SetItem(number, is2d, isVip);
        AchieveManager.Instance?.AddLevel(TypeAchive.Make_AddItems, 1);
        AchieveManager.Instance?.AddLevel(TypeAchive.Daily_Make_AddItems, 1);
    }

    /// <summary>Gives a slime's material a plain colour or a gradient.</summary>
    public void Tint(Material material, int color)
    {
        if (color < S2_colors.Count)
        {
            material.Color = S2_colors[color];
        }
        else
        {
            material.MainTexture = GetS2Gradient(color - S2_colors.Count)?.Texture;
            material.Color = Color.White;
        }
    }

    public Art? GetS2Gradient(int number) =>
        ResourcesLoader.LoadSprite(resourceSpritesPath_S2_gradients + S2_gradientsNames[number]);

    /// <summary>A gradient as the inventory of balls shows it.</summary>
    public Art? GetS2Gradient_Select(int number) => ResourcesLoader.LoadSprite(S2_selectGradiensPaths[number]);

    public void StartProgress()
    {
        ShowCatalogue(null);
        globalContainer.Active = false;
        isProgress = true;

        // A game's shop has stopped the time when its slot leads here.
        Clock.Scale = 1;
        if (CurrentSettings.progressBarPosition is { } place)
        {
            progressBar.Position = place.Position;
        }
    }

    public void StopProgress() => isProgress = false;

    public void ProgressIsComplete()
    {
        StopProgress();
        particleEndStage.Play();
        NextStage();
    }

    public void NextStage()
    {
        switch (stage)
        {
            case StageMaking.S1_ChangeTexture:
                progressNumbersUI[0].Active = true;
                Offer(StageMaking.S2_ChangeColor, S2_container);
                ChangeTab_Colors(0);
                break;
            case StageMaking.S2_ChangeColor:
                progressNumbersUI[1].Active = true;
                Offer(StageMaking.S3_AddObjects, S3_container);
                ChangeTab_Items(0);
                Spawner.InitItemsInJar();
                break;
            case StageMaking.S3_AddObjects:
                progressNumbersUI[2].Active = true;
                Finish();
                break;
        }
    }

    public void ChangeTab_Textures(int tab) => ChangeTab(tabs_textures, tab);

    public void ChangeTab_Colors(int tab) => ChangeTab(tabs_colors, tab);

    public void ChangeTab_Items(int tab) => ChangeTab(tabs_items, tab);

    public void CLoseAllTabs_Textures() => CloseAll(tabs_textures);

    public void CLoseAllTabs_Colors() => CloseAll(tabs_colors);

    public void CLoseAllTabs_Items() => CloseAll(tabs_items);

    public void LoadSlimeCount() => currentSlimesCount = Store.GetInt(makeSlimeCountPrefKey);

    /// <summary>Counts a finished slime, and asks for a review at one of them.</summary>
    public void IncreaseSlimesCount()
    {
        currentSlimesCount++;
        if (currentSlimesCount == slimesToShowReview && Pet.GPP_Review.Instance is { } review && review.CanMakeReview())
        {
            review.TryToLaunchReview();
        }

        Store.SetInt(makeSlimeCountPrefKey, currentSlimesCount);
    }

    /// <summary>Takes the slime out of the jar, onto the play screen.</summary>
    public void BtnPlay()
    {
        if (currentMakeMode == MakeMode.M0_JustSlime)
        {
            broSelect.LoadGame(SlimeModes.User, -1, 0, FloatingItems.None);
        }

        HideContainers();
    }

    /// <summary>Starts sending the current slime as a gift.</summary>
    public void BtnSharing() => SlimeGiftController.Instance?.ButtonSendGift();

    public void BtnPlayInGame()
    {
        Game.SMD.canDeform = false;
        MSSC.Instance?.PreviewContainer_BtnPlayInGame();
    }

    public void BtnBackFromGameSelect() => Game.SMD.canDeform = true;

    /// <summary>Hides the maker's screen of every mode.</summary>
    public void HideContainers() => Array.ForEach(settingsForMakeMode, mode => mode.makerContainer?.Active = false);

    protected override void OnCreate()
    {
        Instance = this;
        LoadSlimeCount();
    }

    protected override void OnStart()
    {
        stage = StageMaking.S0_DontStart;
        progress = 0;
        progressBar.Active = true;
    }

    protected override void OnFrame()
    {
        if (!isProgress)
        {
            return;
        }

        progress += (speedProgressFill_Base + (Game.isTouchAndMove ? speedProgressFill_Touch : 0)) * Clock.Delta;
        Mix();
        if (progress >= 1)
        {
            ProgressIsComplete();
        }
    }

    private static void ChangeTab(MakeTab[] tabs, int tab)
    {
        CloseAll(tabs);
        tabs[tab].TabSetActive(true);
    }

    private static void CloseAll(MakeTab[] tabs) => Array.ForEach(tabs, tab => tab.TabSetActive(false));

    private void Offer(StageMaking next, SceneObject catalogue)
    {
        stage = next;
        progress = 0;
        globalContainer.Active = true;
        ShowCatalogue(catalogue);
    }

    private void ShowCatalogue(SceneObject? catalogue)
    {
        S1_container.Active = catalogue == S1_container;
        S2_container.Active = catalogue == S2_container;
        S3_container.Active = catalogue == S3_container;
    }

    private void Mix()
    {
        switch (stage)
        {
            case StageMaking.S1_ChangeTexture:
                Game.SMD.stretchFactor = float.Lerp(startSpringForce, endSpringForce, progress);
                break;
            case StageMaking.S2_ChangeColor:
                Game.slimeRenderer.Material.Set("_DissolveColor", grad.At(progress));
                break;
            case StageMaking.S3_AddObjects when currentItems != FloatingItems.None:
                AddMissingItems();
                break;
        }
    }

    private void AddMissingItems()
    {
        int stickers = SwimmingObjectsController.IsNewMiniItems(currentItems)
            ? MiniItemCount
            : CurrentSettings.countSpawnItems2d;
        int full = Spawner.selectedIs2d ? stickers : CurrentSettings.countSpawnItems3d;
        int missing = (int)(progress * full) - Spawner.GetCountItems();
        if (missing > 0)
        {
            Spawner.CreateObjects(missing);
        }
    }

    private void Finish()
    {
        stage = StageMaking.S4_Finished;
        SaveNewSlime(currentTexture, currentColor, currentItems, currentSetting, UserSlimeStore.NewIdentity(), 0, 0);
        if (currentMakeMode == MakeMode.M0_JustSlime)
        {
            AchieveManager.Instance?.AddLevel(TypeAchive.MakeSlime, 1);
            AchieveManager.Instance?.AddLevel(TypeAchive.Daily_MakeSlime, 1);
        }

        particlesOnSlime.isEmit = false;
        ShowEndButtons();
        IncreaseSlimesCount();
    }

    private void ShowEndButtons()
    {
        if (isFromMinigame)
        {
            playSelectedGameButton.Active = true;
            playSelectedGameButton.Clicked += () => Game.SMD.canDeform = false;
        }
        else
        {
            downButtons.Active = true;
            finishedHint.Active = true;
            progressBar.Active = false;
        }
    }

    private IEnumerator<Wait> LerpRefraction(float target)
    {
        float start = Game.SMD.refractionLevel;
        float elapsed = 0;
        do
        {
            elapsed += Clock.RealDelta;
            Game.SMD.refractionLevel = elapsed < start ? start : Math.Min(elapsed, target);
            yield return Wait.EndOfFrame;
        }
        while (progress < 1);
    }
}
