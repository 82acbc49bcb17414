using SlimeToy.JellySlice;

namespace SlimeToy.Driver;

/// <summary>
/// The jelly run as a beginner plays it: a drag steers the jelly where its bot would, and each lesson that opens on
/// the way is read and closed by its button.
/// </summary>
public sealed class JellyRounds(GameDriver game) : BeginnerRounds(game)
{
    protected override string Id => "jelly";

    protected override string LevelKey => JS_Controller.LevelKey;

    private static JS_Controller Run => JS_Controller.Instance ?? throw new DriverException("The jelly run is not running.");

    [BeginnerPlays("jelly")]
    public static IBeginnerGame Create(GameDriver game) => new JellyRounds(game);

    /// <summary>A player past level 1 has been offered the lessons already, and the offer is made only once.</summary>
    public override void Open(int level)
    {
        if (level > 1)
        {
            Store.SetInt(Tutorial.Key, 0);
        }

        base.Open(level);
    }

    public override bool Play(Beginner beginner)
    {
        var bot = new JellyBot(Game) { AtPersonSpeed = true };
        while (true)
        {
            if (IsLessonOpen())
            {
                ClickUntilGone(beginner, "ok");
                continue;
            }

            beginner.Follow(
                () => RoadRounds.Steer(beginner, bot.Wanted(), Run.currentRotationValue, Run.rotateSpeed),
                () => Run.state == JS_Controller_State.S6_End || IsLessonOpen());
            if (!IsLessonOpen())
            {
                break;
            }
        }

        // The run ends before its window opens: the win's after the hop and the finish camera.
        var run = Run;
        Game.WaitUntil(() => run.gameOverWindowWin.ActiveInTree || run.gameOverWindowLose.ActiveInTree
            || run.secondChanceWindow.ActiveInTree || run.chestsManager.ActiveInTree, "the end of the try", seconds: 20);
        return !run.gameOverWindowLose.ActiveInTree && !run.secondChanceWindow.ActiveInTree;
    }

    protected override void WaitForPlay() =>
        Game.WaitUntil(() => JS_Controller.Instance is { state: JS_Controller_State.S0_None } && !GameDriver.IsLoading);

    // A lesson due as the run ends stays under the end's windows, and is not for the player then.
    private static bool IsLessonOpen() =>
        Run.state != JS_Controller_State.S6_End
        && Tutorial.Instance is { isTutorial: true } tutorial && tutorial.screens.Any(screen => screen.ActiveInTree);
}
