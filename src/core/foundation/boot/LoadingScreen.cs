namespace SlimeToy.Core;

/// <summary>The loading overlay. Loaders show it; it hides itself on the first frame in which nothing loads.</summary>
public sealed class LoadingScreen : Component
{
    /// <summary>Keeps the first overlay across scene loads.</summary>
    public bool dontDestroy;

    /// <summary>The root that is switched on and off, and the background picture.</summary>
    public required Sprite loadingScreen;
    public required Label loadingLabel;
    public Phrase labelPerfix = "Loading";

    /// <summary>Real seconds between two dots.</summary>
    public float labelUpdateTime = 1;
    public bool isShown;
    public int currentPoints;
    public int maxPoints = 3;
    public IFilled? progressBarUI;
    public Label? progressPercentLabelUI;
    public bool isDisableHide;
    public required Sprite bgHelperTop;
    public required Sprite bgHelperBottom;

    private Art? defaultTexture;
    private float oldValue;

    public static LoadingScreen? Instance { get => field.OrNull(); private set; }

    /// <summary>Shows the overlay with an empty bar.</summary>
    public void Show()
    {
        loadingScreen.Active = true;
        ShowPoints(currentPoints);
        ShowProgress(0);
        if (!isShown)
        {
            isShown = true;
            Run(LabelUpdate(), nameof(LabelUpdate));
        }
    }

    public void Hide()
    {
        loadingScreen.Active = false;
        isShown = false;
        ShowPoints(0);
        StopRoutines(nameof(LabelUpdate));
    }

    /// <summary>Shows a progress from 0 to 1. Within one load the bar only rises.</summary>
    public void UpdateProgress(float value)
    {
        if (value > oldValue)
        {
            ShowProgress(value);
        }
    }

    /// <summary>Shows the progress of a load each frame until it is done.</summary>
    public IEnumerator<Wait> Follow(SceneLoad load)
    {
        while (!load.IsDone)
        {
            UpdateProgress(load.Progress);
            yield return Wait.Frame;
        }
    }

    public void SetBgSprite(Art? picture) => loadingScreen.Art = bgHelperTop.Art = bgHelperBottom.Art = picture;

    public void SetDefaultBgSprite() => SetBgSprite(defaultTexture);

    protected override void OnCreate()
    {
        defaultTexture = loadingScreen.Art;
        if (dontDestroy)
        {
            Owner.Persist();
            if (Instance is not null)
            {
                Owner.Destroy();
                return;
            }
        }

        Instance = this;
        ShowPoints(0);
    }

    protected override void OnFrame()
    {
        if (Scenes.IsLoading && !isShown && Scenes.Active.Index == 0)
        {
            Show();
        }
        else if (!Scenes.IsLoading && isShown && !isDisableHide)
        {
            Hide();
        }
    }

    private IEnumerator<Wait> LabelUpdate()
    {
        while (true)
        {
            yield return Wait.RealSeconds(labelUpdateTime);
            ShowPoints(currentPoints < maxPoints ? currentPoints + 1 : 0);
        }
    }

    private void ShowPoints(int count)
    {
        currentPoints = count;
        loadingLabel.Text = labelPerfix.Text + new string('.', count);
    }

    private void ShowProgress(float value)
    {
        oldValue = value;
        progressBarUI?.Fill = value;
        progressPercentLabelUI?.Text = $"{(int)(value * 100)}%";
    }
}
