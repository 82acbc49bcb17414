/*
 * Drives a round of the water game on top of PuzzleController. ResetLevel clears the water and the
 * drawing and sets up the level's spout, tube and glasses; the first finished line starts the
 * pour, and GameOver ends the round with a reward or a restart. The water and the drawing are
 * separate components that this class only switches and configures.
 */
namespace SlimeToy.PhysicsPuzzles;

/// <summary>Runs the water glass: the first line starts the water, and the ink left over sets the reward.</summary>
public sealed class HG_Controller() : PuzzleController(Keys)
{
    private const int InkForMoreCrystals = 80;

    public required HG_WaterController water;
    public required HG_Draw draw;

    public static PuzzleKeys Keys { get; } = new(
        "HG_Level_", "HG_Controller_CurrentLevel", "HG_Controller_CountHits", "HG_Controller_CurrentRandomLevel");

    /// <summary>
    /// Null also when the current controller belongs to another puzzle.
    /// </summary>
    public static HG_Controller? Instance => Current as HG_Controller;

    /// <summary>From a win's window or a loss until the next round opens.</summary>
    public bool IsGameOver { get; private set; }

    protected override TimeCounterType PlayMode => TimeCounterType.InWaterGlass;

    protected override WorldSettings World => WaterGame.Settings;

    public override void Init()
    {
        base.Init();
        AchieveManager.Instance?.SetLevel(TypeAchive.GameHG_LevelReached, currentLevel - 1);
    }

    public override void ResetLevel(bool firstInitLevel)
    {
        (isStart, IsGameOver) = (true, false);
        water.ResetWater();
        draw.ResetDraw();
        ResetTimer(false);
        // This covers both a missing level and a level without a spout. The old water and drawing
        // are cleared by then, but nothing below is set up.
        if (curLevel is not { waterSpawn: { } spout } level)
        {
            return;
        }

        level.ResetLevel();
        // A count of 0 keeps the previous number of drops, and a larger one is capped at the
        // pool's size.
        water.SetWaterCountDrops(level.countDrops);
        water.SetWaterSpawn(spout);
        SetLevelSize(level.levelSize);
        tube.ResetTube(spout);
        glass.ResetGlass(level.glass);
        glass2.ResetGlass(level.glass2);
    }

    public override void FirstCurveWasCreated()
    {
        water.StartPour();
        HG_Tutorial.Instance?.Off();
        base.FirstCurveWasCreated();
    }

    public override void SetLevelSize(float value)
    {
        base.SetLevelSize(value);
        // The value is half a side: a level size of 5 gives a drawing area of 10 by 10.
        draw.worldSize = new Vector2(2 * value);
    }

    public override void GameOver(bool isWin)
    {
        // A loss counts only while the round is running, so a late one cannot start a second
        // restart. A win passes regardless.
        if (!isWin && !isStart)
        {
            return;
        }

        CloseRound();
        IsGameOver = true;
        // No more drops leave the spout; those already out keep moving, and the water's own frame
        // fades the sound.
        water.isPour = false;
        draw.DrawSetEnable(false);
        if (isWin)
        {
            Win();
        }
        else
        {
            Audio.Play(Sounds.Lose);
            Run(Reset_Cor(true));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
    }

    protected override void BeforeWinWindow()
    {
        // On this level the review request takes the place of the base's step.
        if (currentLevel == levelToShowReviewDialog)
        {
            Milestones.AskForReview();
        }
        else
        {
            base.BeforeWinWindow();
        }
    }

    private void Win()
    {
        // Ink of 80 pays 360 coins and 4 crystals, 79 pays 358 and 2, and no ink left still pays
        // 200 and 2.
        var ink = draw.GetPercent();
        ShowWin(coins: 2 * (ink + 100), crystals: 2 * (ink >= InkForMoreCrystals ? 2 : 1));
        Milestones.LogWin("Water", currentLevel);
        AchieveManager.Instance?.AddLevel(TypeAchive.Daily_GameHG_LevelReached, 1);
    }
}
