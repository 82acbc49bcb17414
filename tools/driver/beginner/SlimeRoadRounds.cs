/*
 * Steers the slime road by turning the rotation its bot wants into a pointer place and a held
 * button through the shared road steering, until the road reaches its end state.
 */
using SlimeToy.Roads;

namespace SlimeToy.Driver;

/// <summary>The slime road as a beginner plays it.</summary>
public sealed class SlimeRoadRounds(GameDriver game) : BeginnerRounds(game)
{
    protected override string Id => "slimeroad";

    protected override string LevelKey => SlimeRoad_Controller.LevelKey;

    private static SlimeRoad_Controller Road =>
        SlimeRoad_Controller.Instance ?? throw new DriverException("The slime road is not running.");

    [BeginnerPlays("slimeroad")]
    public static IBeginnerGame Create(GameDriver game) => new SlimeRoadRounds(game);

    public override bool Play(Beginner beginner)
    {
        var bot = new SlimeRoadBot(Game) { AtPersonSpeed = true };
        beginner.Follow(
            () => RoadRounds.Steer(beginner, bot.Wanted(), Road.currentRotationValue, Road.rotateSpeed),
            () => Road.state == SlimeRoad_Controller_State.S6_End);
        Game.Frames(2);
        // A round counts as won whenever the losing window is not up.
        return !Road.gameOverWindowLose.Active;
    }

    /// <summary>
    /// A missing controller fails the pattern and the wait goes on, where Road would throw.
    /// </summary>
    protected override void WaitForPlay() =>
        Game.WaitUntil(() => SlimeRoad_Controller.Instance is { state: SlimeRoad_Controller_State.S0_None } && !GameDriver.IsLoading);
}
