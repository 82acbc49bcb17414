using SlimeToy.Pet;
using SlimeToy.PhysicsPuzzles;

namespace SlimeToy.Driver;

/// <summary>
/// Pull-the-pin as a beginner plays it: it waits for the drops to settle, takes in the level, and clicks the next pin of
/// the level's winning order. A lost round starts again by itself.
/// </summary>
public sealed class PinRounds(GameDriver game) : BeginnerRounds(game)
{
    protected override string Id => "pins";

    protected override string LevelKey => PP_Controller.Keys.CurrentLevel;

    private static PP_Controller Controller => PinPlayer.Controller;

    /// <summary>The number of the level on screen: past the last, a level shows one of the others.</summary>
    private static int ShownLevel => Controller.currentLevel > Controller.maxLevel
        ? Store.GetInt(PP_Controller.Keys.RandomLevel)
        : Controller.currentLevel;

    [BeginnerPlays("pins")]
    public static IBeginnerGame Create(GameDriver game) => new PinRounds(game);

    public override bool Play(Beginner beginner)
    {
        foreach (var name in PinLevelData.Read(ShownLevel).Solution)
        {
            Game.WaitForRest();
            if (!Controller.isStart)
            {
                break;
            }

            var pin = Controller.curLevel?.Owner.Child(name) ?? throw new DriverException($"There is no pin \"{name}\".");
            beginner.Dwell(beginner.ReactionSeconds);
            var point = Controller.camerasForResize[0].WorldToScreen(pin.Position);
            beginner.Click(Gestures.ToFraction(point.XY()));
        }

        Game.WaitForRest();
        Game.WaitUntil(() => !Controller.isStart || Controller.Screen.containerWin.Active, "the round's end", seconds: 30);
        return Controller.Screen.containerWin.Active;
    }

    public override void Retry(Beginner beginner) => WaitForPlay();

    protected override void WaitForPlay() =>
        Game.WaitUntil(() => PP_Controller.Instance is { isStart: true } && !GameDriver.IsLoading);
}
