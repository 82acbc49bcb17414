namespace SlimeToy.JellySlice;

/// <summary>The scene's frame: the hand-over from the hub, the step of 0.01 s, the menu, the keys and the skins.</summary>
public sealed class JS_Game : Component
{
    public const float PhysicsStep = 0.01f;

    public required BallSelector slimeSelector;
    public required ShadowController shadowContoller;
    public required SceneObject selectContainer;
    public required SceneObject settings;
    public required Label levelText;
    public required Sprite[] keys;
    public required Art keySpriteOn;
    public required Art keySpriteOff;
    public required Art[] skinsSprites;
    public SceneObject? btnAddCoins;
    public SceneObject? BonusPanel;
    public int level;

    /// <summary>The jelly's materials, outer and cut, with and without the special look, and their textures.</summary>
    public Material[] shaderBase = [];
    public Material[] shaderCut = [];
    public Texture?[] texturesBase = [];
    public Texture?[] texturesCut = [];

    /// <summary>What goes when another game opens over this one.</summary>
    public SceneObject[] objectsDeleteInMiniGames = [];
    public bool isDeleteObjectsInMiniGames;

    /// <summary>The scenes that <see cref="OpenMiniGame"/> opens. The colour road's is the colour road's own.</summary>
    public string sceneHelix = "ColorRoad";
    public string sceneSlimeRoad = "SlimeRoad";
    public string sceneHG = "WaterGlass";

    public static JS_Game? Instance { get => field.OrNull(); private set; }

    public void UpdateLevelGUI()
    {
        level = StoredLevel.Read(JS_Controller.LevelKey);
        levelText.Say(new Phrase("common/level_number", level));
    }

    public void ShowKeys(int held)
    {
        for (var k = 0; k < keys.Length; k++)
        {
            keys[k].Art = k < held ? keySpriteOn : keySpriteOff;
        }
    }

    public void ClearPreferences() => Store.DeleteAll();

    /// <summary>Gives the jelly's materials texture number num.</summary>
    public void SetTexture(int num)
    {
        foreach (var material in shaderBase)
        {
            material.MainTexture = texturesBase[num];
        }

        foreach (var material in shaderCut)
        {
            material.MainTexture = texturesCut[num];
        }
    }

    /// <summary>Opens another game over this one, and counts it for the daily task of four games.</summary>
    public void OpenMiniGame(MiniGameType miniGame)
    {
        var (mode, scene) = miniGame switch
        {
            MiniGameType.G1_ColorRoad => (TimeCounterType.InSlimeRoadJump, sceneHelix),
            MiniGameType.G2_SlimeRoad => (TimeCounterType.InSlimeRoadJump, sceneSlimeRoad),
            MiniGameType.G3_HG => (TimeCounterType.InWaterGlass, sceneHG),
            _ => (TimeCounterType.None, (string?)null),
        };
        if (scene is not null)
        {
            TimeCounter.Instance?.ChangeType(mode);
            LoadSceneAdditive(scene);
        }

        Store.SetInt("Achieve_Daily_Play4Games_" + ((int)miniGame).ToString(System.Globalization.CultureInfo.InvariantCulture), 1);
        DeleteObjectsInMiniGames();
    }

    /// <summary>A scene that is not installed is not loaded.</summary>
    public void LoadSceneAdditive(string scene)
    {
        if (Scenes.Names.Contains(scene))
        {
            Scenes.Load(scene, LoadMode.Additive);
        }
    }

    public void DeleteObjectsInMiniGames()
    {
        if (!isDeleteObjectsInMiniGames)
        {
            return;
        }

        for (var i = 0; i < objectsDeleteInMiniGames.Length; i++)
        {
            objectsDeleteInMiniGames[i].OrNull()?.Destroy(1 + 0.05f * i);
        }
    }

    public void ShowIntBanner()
    {
        Log.Info("TryShowInt");
        AdsManager.ShowInterstitial(instantShow: false);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Clock.Scale = 1;
        JellySliceGame.Settings.Apply();
        UpdateLevelGUI();
    }

    protected override void OnStart()
    {
        BonusPanel?.Active = false;
        HubHandOver.TakeScreen();
    }
}
