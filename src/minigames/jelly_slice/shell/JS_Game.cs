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

    public void ShowIntBanner()
    {
        Log.Info("TryShowInt");
        AdsManager.ShowInterstitial(instantShow: false);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Clock.Scale = 1;
        Clock.PhysicsStep = PhysicsStep;
        UpdateLevelGUI();
    }

    protected override void OnStart()
    {
        BonusPanel?.Active = false;
        HubHandOver.TakeScreen();
    }
}
