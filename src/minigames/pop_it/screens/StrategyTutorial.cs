/*
 * Runs the lesson as a walk through the screens array, with currentScreen as its place. Begin
 * starts it and clears the stored key; after that NextScreen, called from buttons or from Pop,
 * closes one screen and shows the next. Going past the last screen ends the lesson, which frees
 * the blocked controls and gives the swipe back. Once isTutorial is false, the calls that would
 * open a screen do nothing more than close the current one.
 */
namespace SlimeToy.PopIt;

/// <summary>
/// The lesson of the first launch: two single bubbles, a row, a turn and the skins. It is offered once, finished or not.
/// </summary>
public sealed class StrategyTutorial : Component
{
    public const string Key = "PopIt_IsTutorial";

    /// <summary>The row that screen 3 asks for.</summary>
    public const int RowFrom = 30;
    /// <summary>
    /// Inclusive, so the row is the six bubbles 30 to 35.
    /// </summary>
    public const int RowTo = 35;

    public bool isTutorial;
    public int currentScreen;
    public SceneObject[] screens = [];
    public SceneObject? bgFader;
    public required SceneObject block;
    public SceneObject? tutorialStarter;
    public required TutorialEvents events;
    /// <summary>
    /// One flag for each bubble, by index. Pop ignores indices outside it, so it must be sized
    /// before the lesson can count pops.
    /// </summary>
    public bool[] rad = [];

    public static StrategyTutorial? Instance { get => field.OrNull(); private set; }

    public void ActivateMe() => Begin();

    public void StartTutorial()
    {
        tutorialStarter?.Active = false;
        if (!isTutorial)
        {
            // With no lesson to give, the block is lifted so that it does not go on taking taps.
            block.Active = false;
            return;
        }

        currentScreen = 0;
        Show(0);
        // Closes screen 0 again and moves to screen 1, the first that asks for something.
        NextScreen(false);
        events.Tut1();
        PopEngine.Instance?.SetSwipeObjectActive(false);
    }

    public void NextScreen(bool isDelay)
    {
        CloseCurrent();
        if (!isTutorial)
        {
            return;
        }

        // With eight screens, 0 to 7, leaving screen 7 makes this 8 and ends the lesson.
        if (++currentScreen >= screens.Length)
        {
            EndTutorial();
            return;
        }

        ShowLater(currentScreen, isDelay ? 2.15f : 0);
    }

    public void OpenScreen(int index, bool isDelay, float delay)
    {
        CloseCurrent();
        if (isTutorial)
        {
            currentScreen = index;
            ShowLater(index, isDelay ? delay : 0);
        }
    }

    public void CloseCurrent()
    {
        bgFader?.Active = false;
        if (currentScreen >= 0 && currentScreen < screens.Length)
        {
            screens[currentScreen].Active = false;
        }
    }

    public void EndTutorial()
    {
        CloseCurrent();
        bgFader?.Active = false;
        block.Active = false;
        isTutorial = false;
        Store.SetInt(Key, 0);
        PopEngine.Instance?.SetSwipeObjectActive(true);
    }

    /// <summary>Marks a bubble popped during the lesson. On screen 3 the whole row moves it on.</summary>
    public void Pop(int index)
    {
        if (index < 0 || index >= rad.Length)
        {
            return;
        }

        // Marked on any screen, so a bubble of the row popped earlier counts on screen 3. The
        // check runs on a pop, so the row still needs one pop there to move on.
        rad[index] = true;
        if (currentScreen == 3 && RowIsPopped())
        {
            NextScreen(false);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        // A missing key reads as 1, which makes the first launch the one with the lesson.
        isTutorial = Store.GetInt(Key, 1) > 0;
    }

    protected override void OnEnable() => ButtonLoadGame.OnSceneLoaded += HidePlusButtons;

    protected override void OnDisable() => ButtonLoadGame.OnSceneLoaded -= HidePlusButtons;

    protected override void OnStart() => Begin();

    private void Begin()
    {
        StartTutorial();
        // OnCreate has already copied the key to isTutorial, so clearing it leaves the running
        // lesson alone and keeps it from being offered at the next launch, even if the player
        // quits halfway.
        Store.SetInt(Key, 0);
    }

    private void HidePlusButtons()
    {
        if (isTutorial)
        {
            PlusCurrency_Helper.Instance?.ButtonsSetActive(false);
        }
    }

    private bool RowIsPopped()
    {
        for (var i = RowFrom; i <= RowTo; i++)
        {
            // A bubble beyond the end of the array counts as not popped, so a short array cannot
            // complete the row.
            if (i >= rad.Length || !rad[i])
            {
                return false;
            }
        }

        return true;
    }

    private void Show(int index) => screens[index].Active = true;

    private void ShowLater(int index, float seconds)
    {
        if (seconds <= 0)
        {
            Show(index);
            return;
        }

        After(seconds, () =>
        {
            // The lesson may have ended or moved on during the wait; without this check a stale
            // screen would appear over the current one.
            if (isTutorial && currentScreen == index)
            {
                Show(index);
            }
        });
    }
}
