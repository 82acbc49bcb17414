namespace SlimeToy.Core;

/// <summary>The paint screen: colour mixing, the brush's windows, and screenshots of the painted slime.</summary>
public sealed class PainterGame : Component
{
    private const float SmearingStrength = 0.22f;

    public string productName = "";
    public required Func<Toast> toastTemplate;
    public required SceneObject toastContainer;

    /// <summary>Hidden while a screenshot is taken.</summary>
    public List<SceneObject> switchoffObjects = [];

    // The two lists that ToggleWebcam shows in turn.
    public List<SceneObject> webcamControls = [];
    public List<SceneObject> paintControls = [];

    public bool isProcessing;

    /// <summary>The player's pictures folder.</summary>
    public string pathStart = "";

    public bool webCamActive;
    public bool canSaveFile = true;
    public SceneObject? btnBack;

    // The buttons of the upper and the lower palette, which their catalogues add as they dress them.
    public readonly List<Mode3_SelectColor> colorsUP = [];
    public readonly List<Mode3_SelectColor> colorsDown = [];

    public List<Optim_Mode3> selectColors = [];
    public Color colorUp;
    public Color colorDown;

    public required SceneObject thirdColorSelect;
    public required Optim_Mode3 selectMode3;
    public required SceneObject btnOpenThirdColorSelect;

    public static PainterGame? Instance { get => field.OrNull(); private set; }

    private static PictureManager Picture =>
        PictureManager.Instance ?? throw new InvalidOperationException("No picture manager.");

    private static BroSelect Hub => BroSelect.Instance ?? throw new InvalidOperationException("No hub.");

    private static PaintCanvas Canvas => Picture.paintCanvas;

    /// <summary>Shows the blots of the first upper and the first lower colour.</summary>
    public void OpenMixingGame()
    {
        // The blots' places are pixels of the blank sheet; on a photo they would lie off the screen.
        Canvas.Initialize(photo: null);
        selectColors.ForEach(palette => palette.Load());
        DeselectAllColors_Up();
        DeselectAllColors_Down();
        colorsUP[0].SetThisColor();
        colorsDown[0].SetThisColor();
        UpdateColors();
        Canvas.AlphaStrength = SmearingStrength;
        Hub.broGame.btnSettingsUI.Active = false;
        Hub.btnSlimeSound.Active = false;
        btnBack?.Active = false;
    }

    /// <summary>Counts a dressed palette button to its row. The third colour's buttons belong to none.</summary>
    public void AddToRow(Mode3_SelectColor button)
    {
        var row = button.type switch
        {
            Mode3_SelectColor_Type.Up => colorsUP,
            Mode3_SelectColor_Type.Down => colorsDown,
            _ => null,
        };
        if (row?.Contains(button) == false)
        {
            row.Add(button);
        }
    }

    public void MixingGame_SetColor(Color color, bool isUp)
    {
        if (isUp)
        {
            DeselectAllColors_Up();
            colorUp = color;
        }
        else
        {
            DeselectAllColors_Down();
            colorDown = color;
        }

        UpdateColors();
    }

    /// <summary>Wipes the canvas and stamps both blots again.</summary>
    public void UpdateColors() => Picture.StartGradient(colorUp, colorDown);

    public void DeselectAllColors_Up() => colorsUP.ForEach(button => button.Deselect());

    public void DeselectAllColors_Down() => colorsDown.ForEach(button => button.Deselect());

    /// <summary>Puts the palettes away and lets the finger smear.</summary>
    public void BtnStart()
    {
        Hub.mode3_mixingGame.Active = false;
        Canvas.DrawMode = PaintMode.Brush;
        Hub.broGame.btnSettingsUI.Active = true;
        Hub.btnSlimeSound.Active = true;
        Hub.btnUndo.Active = false;
        Hub.btnDrawUI.Active = false;
        btnOpenThirdColorSelect.Active = true;
        Hub.LayOutGrids();
    }

    public void OpenThirdColorSelect()
    {
        thirdColorSelect.Active = true;
        selectMode3.Load();
    }

    public void CloseThirdColorSelect() => thirdColorSelect.Active = false;

    /// <summary>Stamps a third blot over what has been mixed.</summary>
    public void AddThirdColor(Color clr)
    {
        CloseThirdColorSelect();
        Picture.AddThirdColor(clr);
    }

    public void SetBrushColor(Color color) => Canvas.SetPaintColor(color, PaintCanvas.StrokeAlpha);

    // Strokes do not paint while the wheel or the slider is open.
    public void ShowColorCircle() => Canvas.DrawMode = PaintMode.Shapes;

    public void CloseColorCircle() => Canvas.DrawMode = PaintMode.Brush;

    public void ShowWidthSlider() => Canvas.DrawMode = PaintMode.Shapes;

    public void CloseWidthSlider() => Canvas.DrawMode = PaintMode.Brush;

    /// <summary>Does nothing: the slider sets the brush's size itself.</summary>
    public void SliderChange()
    {
    }

    public void ToggleWebcam()
    {
        webCamActive = !webCamActive;
        Canvas.DrawMode = webCamActive ? PaintMode.Shapes : PaintMode.Brush;
        webcamControls.ForEach(control => control.Active = webCamActive);
        paintControls.ForEach(control => control.Active = !webCamActive);
    }

    public void SwitchOffObjects(bool active) => switchoffObjects.ForEach(item => item.Active = active);

    /// <summary>Saves a screenshot, unless one is being taken.</summary>
    public void CapturePicture()
    {
        if (!isProcessing)
        {
            Run(TakeScreenshot());
        }
    }

    public void MakeToast(string message)
    {
        var toast = toastTemplate();
        toastContainer.Add(toast.Owner);
        toast.SetText(message);
    }

    protected override void OnCreate()
    {
        Instance = this;
        pathStart = PictureFiles.Folder;
        canSaveFile = PictureFiles.CreateFolder(pathStart);
        webcamControls.ForEach(control => control.Active = false);
    }

    private IEnumerator<Wait> TakeScreenshot()
    {
        SwitchOffObjects(false);
        AudioPlayer.Instance?.PlaySound("capture");
        isProcessing = true;
        yield return Wait.EndOfFrame;

        SaveScreen();
        yield return Wait.RealSeconds(1);

        isProcessing = false;
        SwitchOffObjects(true);
    }

    private void SaveScreen()
    {
        using var grab = Snapshots.Grab();
        var folder = Path.Combine(pathStart, productName);
        if (!canSaveFile)
        {
            Snapshots.TellFolderFailed(pathStart);
        }
        else if (Snapshots.Save(grab, productName, Snapshots.FileName(productName)))
        {
            MakeToast(new Phrase("paint/captured", folder).Text);
        }
    }
}
