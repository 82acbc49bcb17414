using SlimeToy.PhysicsPuzzles;

namespace SlimeToy.Driver;

/// <summary>
/// The water glass as a beginner plays it: it takes in the level, and draws the line that its bot would draw, at its
/// own pace. A lost round starts again by itself.
/// </summary>
public sealed class WaterRounds(GameDriver game) : BeginnerRounds(game)
{
    protected override string Id => "water";

    protected override string LevelKey => HG_Controller.Keys.CurrentLevel;

    private static HG_Controller Controller =>
        HG_Controller.Instance ?? throw new DriverException("the water glass is not open");

    [BeginnerPlays("water")]
    public static IBeginnerGame Create(GameDriver game) => new WaterRounds(game);

    public override bool Play(Beginner beginner)
    {
        beginner.Dwell(beginner.ReactionSeconds);
        beginner.Trace([.. WaterPlayer.WinningStroke.Select(WaterPlayer.OnScreen)]);
        Game.WaitUntil(() => Controller.IsGameOver, "the round's end", seconds: 40);
        return Controller.Screen.containerWin.Active;
    }

    public override void Retry(Beginner beginner) => WaitForPlay();

    protected override void WaitForPlay() =>
        Game.WaitUntil(() => HG_Controller.Instance is { isStart: true, IsGameOver: false } && !GameDriver.IsLoading);
}
