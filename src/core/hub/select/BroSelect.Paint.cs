namespace SlimeToy.Core;

// The paint and photo modes, in which the slime shows the paint canvas.
public sealed partial class BroSelect
{
    /// <summary>The maker's texture tab that holds the photo slime's surfaces.</summary>
    public const int PhotoTexturesTab = 2;

    private const int PaintPanelDelayFrames = 3;

    /// <summary>The play screen's button that switches drawing on and off; it carries a <see cref="Tab"/>.</summary>
    public required Widget btnDrawUI;

    public required Widget btnUndo;
    public required Widget btnSlimeSound;

    /// <summary>The panel of plain drawing, in <see cref="select_3"/>.</summary>
    public required Widget mode3_simpleColors;

    /// <summary>The panel of colour mixing, in <see cref="select_3"/>.</summary>
    public required Widget mode3_mixingGame;

    /// <summary>The photo slime's choice of texture, which is shown with the play screen's settings.</summary>
    public required Widget windowChangeTextureInSettings;

    /// <summary>A texture button changes the slime's surface instead of making a slime.</summary>
    public bool isCanChangeTextureInSettings;

    public bool useChangeTexture = true;
    public int paintBrushSize = 16;
    public bool useDelayedReview = true;
    public int paintsToShowDelayedReview = 5;
    public int currentMode1Count;
    public int currentMode2Count;
    public string paintMode1PrefKey = "PaintMode1Counter";
    public string paintMode2PrefKey = "PaintMode2Counter";

    /// <summary>The slime's material in these modes. Its main texture is the paint canvas.</summary>
    public Material material_Lizun_mode_3 => field ??= SlimeMaterials.Canvas();

    private static PaintCanvas Canvas =>
        PictureManager.Instance?.paintCanvas ?? throw new InvalidOperationException("No paint canvas.");

    public void ShowSelect_03_JustDraw()
    {
        ShowSelect_03(isMixingGame: false);
        IncreasePaintMode1Count();
    }

    public void ShowSelect_03_MixingColors()
    {
        ShowSelect_03(isMixingGame: true);
        IncreasePaintMode2Count();
    }

    /// <summary>Opens the paint screen on the slime.</summary>
    public void ShowSelect_03(bool isMixingGame)
    {
        LoadGame_Mode3(isMixingGame);
        ShowCanvas();
        if (isMixingGame)
        {
            PainterGame.Instance?.OpenMixingGame();
        }
        else
        {
            PictureManager.Instance?.ClearMainTexture_White();
            TakeUpBrush();
        }
    }

    public void LoadGame_Mode3(bool isMixingGame)
    {
        LoadGame(SlimeModes.Paint, NoItem, 0, FloatingItems.None);
        Run(ShowPaintPanels(isMixingGame));
    }

    /// <summary>Starts the photo slime.</summary>
    /// <param name="texture">Not read: the paint canvas holds the picture already.</param>
    public void LoadGame_Mode5(Texture? texture, bool canChangeTexture)
    {
        Mode4_Button.useActiveObject = true;
        isCanChangeTextureInSettings = canChangeTexture;
        maker?.ChangeTab_Textures(PhotoTexturesTab);
        if (canChangeTexture && useChangeTexture)
        {
            ShowTextureChoice();
        }

        LoadGame(SlimeModes.Photo, NoItem, 0, FloatingItems.None);
        Run(ShowPaintPanels(isMixingGame: false));
        ShowCanvas();
        TakeUpBrush();
    }

    /// <summary>Switches between drawing on the slime and kneading it.</summary>
    public void BtnDrawing()
    {
        bool isDrawing = !select_3.Active;
        select_3.Active = isDrawing;
        btnDrawUI.Get<Tab>()?.TabSetActive(isDrawing);
        btnUndo.Active = isDrawing;
        Canvas.DrawMode = isDrawing ? PaintMode.Brush : PaintMode.Shapes;
        if (!isDrawing)
        {
            AchieveManager.Instance?.AddLevel(TypeAchive.DrawOnSlime, 1);
            AchieveManager.Instance?.AddLevel(TypeAchive.Daily_DrawOnSlime, 1);
        }
    }

    /// <summary>Lets the finger spread the slime's new colour, for the maker.</summary>
    public void TestEnableDrawing()
    {
        select_3.Active = true;
        mode3_simpleColors.Active = false;
        mode3_mixingGame.Active = false;
        btnDrawUI.Active = false;
        broGame.slimeRenderer.Material.Set("_DissolveMap", Canvas.DrawingTexture);
        Canvas.SetPaintColor(Color.White);
        Canvas.ClearColor = Color.Black;

        // A photo left on the canvas would count as colour that has been spread already.
        Canvas.Initialize(photo: null);
        Canvas.StartPlainPainting();
    }

    public void LoadPaintCounts()
    {
        currentMode1Count = Store.GetInt(paintMode1PrefKey);
        currentMode2Count = Store.GetInt(paintMode2PrefKey);
    }

    public void IncreasePaintMode1Count() => CountPainting(++currentMode1Count, paintMode1PrefKey);

    public void IncreasePaintMode2Count() => CountPainting(++currentMode2Count, paintMode2PrefKey);

    private void CountPainting(int count, string key)
    {
        if (count == paintsToShowDelayedReview)
        {
            Pet.GPP_ShowDelayedReview.AskForReview(useDelayedReview);
        }

        Store.SetInt(key, count);
    }

    private void ShowCanvas()
    {
        select_3.Active = true;
        tabs[HubTab.Paint]?.TabSetActive(true);
        material_Lizun_mode_3.MainTexture = Canvas.DrawingTexture;
    }

    private void TakeUpBrush()
    {
        Canvas.StartPlainPainting();
        Canvas.AlphaStrength = PaintCanvas.ClearStrokes;
        Canvas.BrushSize = paintBrushSize;
        Canvas.UseAdditiveColors = true;
        btnDrawUI.Get<Tab>()?.TabSetActive(true);
    }

    private void ShowTextureChoice()
    {
        windowChangeTextureInSettings.Active = true;
        foreach (var button in windowChangeTextureInSettings.Find<Grid>(includeHidden: true)?.Children ?? [])
        {
            button.Find<LockItem>(includeHidden: true)?.InitLockItem();
        }
    }

    private IEnumerator<Wait> ShowPaintPanels(bool isMixingGame)
    {
        for (int frame = 0; frame < PaintPanelDelayFrames; frame++)
        {
            yield return Wait.EndOfFrame;
        }

        select_3.Active = true;
        mode3_simpleColors.Active = !isMixingGame;
        mode3_mixingGame.Active = isMixingGame;
        btnDrawUI.Active = !isMixingGame;
        btnUndo.Active = !isMixingGame;
        LayOutGrids();
    }
}
