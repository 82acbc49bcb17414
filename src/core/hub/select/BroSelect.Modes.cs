namespace SlimeToy.Core;

// Dressing the slime for a mode and opening the play screen.
public sealed partial class BroSelect
{
    /// <summary>The inner tab of the categories that has no shelves and holds the crystal slimes' materials.</summary>
    public const int CrystalMaterialsTab = 10;

    public const int SlimesPerCategory = 100;

    private const int NoItem = -1;
    private const int CanvasPreset = 59;
    private const int LastVip = 50;

    /// <summary>The item index of the mode that was started last.</summary>
    public int itemIndex;

    /// <summary>Laid out again whenever a mode starts.</summary>
    public List<Grid> gridsUI = [];

    // Materials and pictures load by path: a folder plus a name.
    public string resourcePath_mode_4_Materials = "";
    public string[] materialsNames_WhiteMode4 = [];
    public string resourcePath_mode_4_Sprites = "";
    public string[] spritesNames_WhiteMode4 = [];
    public string resourceMaterialPath_mode_6 = "";
    public string[] materialNames_Lizun_mode_6 = [];
    public string resourceMaterialPath_mode_8 = "";
    public string[] materialNames_Lizun_mode_8 = [];

    // What the authoring tools make the name tables from.
    public Material[] materials_Lizun_White_mode_4 = [];
    public Art[] sprites_Lizun_White_mode_4 = [];
    public Material[] material_Lizun_mode_6 = [];
    public Material[] material_Lizun_mode_8 = [];

    // The analytics names of the mode that was started last.
    public string fa_gameMode = "";
    public string fa_Category = "";
    public string fa_selectedItemIndex = "";

    private (int Stickers, int Charms) ItemCounts =>
        maker?.CurrentSettings is { } mode ? (mode.countSpawnItems2d, mode.countSpawnItems3d) : default;

    /// <summary>Dresses the slime for one of <see cref="SlimeModes"/> and opens the play screen.</summary>
    public void LoadGame(int mode, int itemIndex, int settingsNum, int itemsNum)
    {
        CurrentGameScreen.screen = GameScreens.DefaultGame;
        broGame.mode = mode;
        Store.SetInt(BroGame.ModeKey, mode);
        this.itemIndex = itemIndex;

        broGame.btnChangeColor.Active = false;
        btnDrawUI.Active = false;
        btnUndo.Active = false;
        Camera.Main?.Background = Color.White;

        DressFor(mode, settingsNum);
        FloatingItems.OfShelfSlime(itemsNum, ItemCounts.Stickers, ItemCounts.Charms)?.AddTo(soc);
        LayOutGrids();
        LoadGame();
    }

    /// <summary>Opens the play screen on the slime as it is dressed.</summary>
    public void LoadGame()
    {
        broGame.Open(isInSlime: itemIndex != 0);
        ShowGame();
        TimeCounter.Instance?.ChangeType_Slime(fa_gameMode, fa_Category, fa_selectedItemIndex);
    }

    /// <summary>Plays with one of the player's own slimes.</summary>
    public void LoadGame_Mode4(int texture, int color, int items, int settings)
    {
        Wear(GetMaterialLizunWhiteMode4(texture), settings);
        var material = broGame.slimeRenderer.Material;
        maker?.Tint(material, color);
        StandardShaderUtils.ChangeRenderMode(material, BlendMode.Opaque);

        soc.ClearObjects();
        FloatingItems.OfUserSlime(items, ItemCounts.Stickers, ItemCounts.Charms)?.AddTo(soc);
        LoadGame(SlimeModes.User, NoItem, 0, FloatingItems.None);
    }

    /// <summary>The shared material of one of the maker's textures.</summary>
    public Material GetMaterialLizunWhiteMode4(int index) =>
        LoadMaterial(resourcePath_mode_4_Materials + materialsNames_WhiteMode4[index]);

    /// <summary>One of the maker's textures as it lies in a cup, white and ready to be tinted.</summary>
    public Art? GetSpriteLizunWhiteMode4(int index) =>
        ResourcesLoader.LoadSprite(resourcePath_mode_4_Sprites + spritesNames_WhiteMode4[index]);

    private static Material LoadMaterial(string path) =>
        ResourcesLoader.LoadMaterial(path) ?? throw new InvalidOperationException($"There is no material \"{path}\".");

    private void DressFor(int mode, int preset)
    {
        switch (mode)
        {
            case SlimeModes.Category:
                DressFromCategory(preset);
                break;
            case SlimeModes.Paint or SlimeModes.Photo:
                Wear(material_Lizun_mode_3, CanvasPreset);
                NameMode(mode == SlimeModes.Paint ? "PaintSlime" : "PhotoSlime", NoItem);
                break;
            case SlimeModes.User:
                NameMode("UserSlime", NoItem);
                break;
            case SlimeModes.Sweets:
                Wear(LoadMaterial(resourceMaterialPath_mode_6 + materialNames_Lizun_mode_6[itemIndex]), preset);
                NameMode("Slime2", itemIndex);
                break;
            case SlimeModes.Halloween:
                Wear(LoadMaterial(resourceMaterialPath_mode_8 + materialNames_Lizun_mode_8[itemIndex]), preset);
                Camera.Main?.Background = Color.Black;
                broGame.slimeObj.Add(new Lava());
                NameMode("SlimeHalloween", itemIndex);
                break;
            case SlimeModes.Crystal:
                DressAsCrystal(preset);
                break;
        }
    }

    private void DressFromCategory(int preset)
    {
        int category = itemIndex / SlimesPerCategory;
        var tab = innerTabsSettings[CategorySet].innerTab[category];
        Wear(MaterialOf(tab), preset);
        if (category == (int)SlimeCategory.Neon)
        {
            broGame.slimeObj.Add(new Lava());
        }

        broGame.btnChangeColor.Active = category == (int)SlimeCategory.Clear;
        NameMode("YekoSlime", itemIndex, tab.name);
    }

    private void DressAsCrystal(int preset)
    {
        Wear(MaterialOf(innerTabsSettings[CategorySet].innerTab[CrystalMaterialsTab]), preset);
        bool isVip = itemIndex is >= SlimeLooks.FirstVip and <= LastVip;
        var tab = innerTabsSettings[CrystalSet].innerTab[isVip ? 0 : 1];
        NameMode("Slime10_crystals", isVip ? itemIndex - SlimeLooks.FirstVip : itemIndex, tab.name);
    }

    private Material MaterialOf(InnerTab tab) =>
        LoadMaterial(tab.resourceSpritesPath + tab.materialsName[itemIndex % SlimesPerCategory]);

    private void Wear(Material material, int preset)
    {
        broGame.slimeRenderer.SharedMaterial = material;
        SlimeSettings.Instance.SetSettings(preset);
    }

    private void NameMode(string gameMode, int item, string? category = null) =>
        (fa_gameMode, fa_Category, fa_selectedItemIndex) = (gameMode, category ?? gameMode, $"{item}");

    public void LayOutGrids() => gridsUI.ForEach(grid => grid.Reposition());
}
