namespace SlimeToy.JellySlice;

/// <summary>The lessons of the first visit: offered once, even to a player who leaves half way.</summary>
public sealed class Tutorial : Component
{
    public const string Key = "IsTutorial";

    public required SceneObject bgFader;
    public required SceneObject tutorialStarter;
    public required SceneObject[] screens;
    public bool isTutorial;
    public int currentScreen;

    private readonly HashSet<int> shown = [];

    public static Tutorial? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Whether a road's lesson is still to be given: only on the first level's first road, which is built to teach,
    /// and each lesson once, so that a retry rides on without them.
    /// </summary>
    public bool Offers(int screen, int level, int road) => isTutorial && level == 1 && road == 0 && !shown.Contains(screen);

    public void ActivateMe()
    {
        var t = Store.GetInt(Key, 1);
        isTutorial = t > 0;
        tutorialStarter.Active = t > 0;
        Store.SetInt(Key, 0);
    }

    public void StartTutorial()
    {
        tutorialStarter.Active = false;
        JS_Controller.Instance?.tapToGoWindow.Active = false;
        if (isTutorial)
        {
            currentScreen = 0;
            bgFader.Active = screens[0].Active = true;
        }
    }

    public void CloseCurrent()
    {
        bgFader.Active = false;
        screens[currentScreen].Active = false;
    }

    public void OpenScreen(int index, bool isDelay, float delay)
    {
        CloseCurrent();
        if (!isTutorial)
        {
            return;
        }

        currentScreen = index;
        shown.Add(index);
        JS_Controller.Instance?.tapToGoWindow.Active = false;
        if (isDelay)
        {
            Run(DelayedScreen(delay), "lesson");
        }
        else
        {
            bgFader.Active = screens[currentScreen].Active = true;
        }
    }

    public void NextScreen(bool isDelay)
    {
        CloseCurrent();
        if (!isTutorial)
        {
            return;
        }

        if (++currentScreen >= screens.Length)
        {
            EndTutorial();
        }
        else
        {
            OpenScreen(currentScreen, isDelay, 2.15f);
        }
    }

    public void EndTutorial()
    {
        bgFader.Active = false;
        isTutorial = false;
        Store.SetInt(Key, 0);
    }

    /// <summary>A lesson's button: it closes the lesson and rides on; the last one ends the tutorial.</summary>
    public void CloseAndRide()
    {
        CloseCurrent();
        if (currentScreen >= screens.Length - 1)
        {
            EndTutorial();
        }

        JS_Controller.Instance?.GameTap();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => ActivateMe();

    private IEnumerator<Wait> DelayedScreen(float delay)
    {
        yield return Wait.Seconds(delay);
        bgFader.Active = screens[currentScreen].Active = true;
    }
}
