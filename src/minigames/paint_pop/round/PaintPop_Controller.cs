/*
 * Runs a round as a small state machine and keeps the level bar in step with the painting. OnStart
 * reads the stored level and calls Init, which resets the scene to S0_BeforeStart; from there
 * ChangeState records each new state and carries out its side effects. NextDisk enters
 * S2_GoToNextDisk, where the player, the colours and the disk move on together. The state and mode
 * fields also steer UpdateShooting, which OnFrame calls.
 */
namespace SlimeToy.PaintPop;

/// <summary>Runs the game: its state, the level and the way through it.</summary>
public sealed partial class PaintPop_Controller : Component
{
    public const string LevelKey = "PaintPop_Controller_CurrentLevel";

    public required PaintPop_Player player;
    public required PaintPop_Disk disk;
    public required PaintPop_ColorsController pp_colorsController;
    public required PaintPop_LevelController pp_levelController;

    public required LevelBar levelBar;
    public required SceneObject startContainer;
    public required SoundSource soundMoveToDisk;
    public required SoundSource soundDiskCreated;

    public PaintPop_Controller_State state;
    public PaintPop_Controller_Mode mode;
    public int currentLevel = 1;
    public int countDisksInLevel;
    public float oldLevelProgressFillAmount;
    public float newLevelProgressFillAmount;

    public static PaintPop_Controller? Instance { get => field.OrNull(); private set; }

    /// <summary>The disk being painted, from 0. Setting it redraws the bar.</summary>
    public int curDiskIndex
    {
        get;
        set
        {
            // Stored first, because UpdateProgressBarUI reads the index back.
            field = value;
            UpdateProgressBarUI();
        }
    }

    public ProgressBar levelProgress => levelBar.Bar;

    /// <summary>For the pieces of the game's own scene, which never run without their controller.</summary>
    internal static PaintPop_Controller Current =>
        Instance ?? throw new InvalidOperationException("Paint pop is not running.");

    /// <summary>A developer's aid that wipes the progress of the whole app.</summary>
    public static void ClearPreferences() => Store.DeleteAll();

    /// <summary>Starts a round of the current level.</summary>
    public void Init()
    {
        ChangeState(PaintPop_Controller_State.S0_BeforeStart);
        levelBar.ShowLevel(currentLevel);
        // Set before curDiskIndex, whose setter redraws the bar by a rule that depends on the
        // mode.
        mode = PaintPop_Controller_Mode.Basic;
        curDiskIndex = 0;

        disk.Reset();
        player.Reset();
        // Levels count from 1 but the controllers take an index from 0, so level 1 is passed as 0.
        pp_colorsController.Init(currentLevel - 1, true);
        pp_levelController.Init(currentLevel - 1);
        player.Init();
        disk.Init();

        levelProgress.Fill = 0;
        levelBar.IsWon = false;
        ClearResult();
        // Reports the levels behind the player: on level 5 that is 4, and on level 1 there is
        // nothing to report.
        if (currentLevel > 1)
        {
            AchieveManager.Instance?.SetLevel(TypeAchive.PaintPop_LevelReached, currentLevel - 1);
        }
    }

    /// <summary>
    /// S3_GameOver has no case, so entering it changes only the field and leaves the widgets as
    /// they are.
    /// </summary>
    public void ChangeState(PaintPop_Controller_State newState)
    {
        state = newState;
        switch (state)
        {
            case PaintPop_Controller_State.S0_BeforeStart:
                startContainer.Active = true;
                btnNearMiss.Active = false;
                break;
            case PaintPop_Controller_State.S1_Game:
                startContainer.Active = false;
                btnNearMiss.Active = true;
                break;
            case PaintPop_Controller_State.S2_GoToNextDisk:
                // Ends a rainbow attack together with its disk, so that firing needs a press
                // again.
                mode = PaintPop_Controller_Mode.Basic;
                player.MoveToNextDisk();
                pp_colorsController.SetRandomTypeColored();
                disk.MoveToNextPoint();
                break;
        }
    }

    public void NextDisk() => ChangeState(PaintPop_Controller_State.S2_GoToNextDisk);

    public void UpdateProgressBarUI()
    {
        var partsInLevel = countDisksInLevel * disk.maxIndex;
        var painted = disk.countColored + curDiskIndex * disk.maxIndex;
        oldLevelProgressFillAmount = levelProgress.Value;
        // With 3 disks of 36 parts, 18 painted on the second give (18 + 36) / 108 = 0.5. A level
        // without parts gives 0 instead of dividing by zero.
        newLevelProgressFillAmount = partsInLevel == 0 ? 0 : (float)painted / partsInLevel;

        // The rainbow attack paints the disk anew, and the bar waits for it to catch up.
        if (mode == PaintPop_Controller_Mode.Basic || newLevelProgressFillAmount > oldLevelProgressFillAmount)
        {
            levelProgress.Value = newLevelProgressFillAmount;
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        HubHandOver.Begin(TimeCounterType.InPaintPop);
        currentLevel = StoredLevel.Read(LevelKey);
        SetNearValue(0);
        Init();
        PaintPopGame.Settings.Apply();
    }

    protected override void OnFrame() => UpdateShooting();
}
