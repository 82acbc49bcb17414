/*
 * Plays the colour road by letting ColorRoadBot choose where to go and RoadRounds.Steer turn that
 * into a wish, which the beginner acts on a reaction time later, until the road reaches its end
 * state. Opening and retrying come from BeginnerRounds.
 */
using SlimeToy.Roads;

namespace SlimeToy.Driver;

/// <summary>The colour road as a beginner plays it.</summary>
public sealed class ColorRoadRounds(GameDriver game) : BeginnerRounds(game)
{
    protected override string Id => "colorroad";

    protected override string LevelKey => SR_Controller.LevelKey;

    private static SR_Controller Road => SR_Controller.Instance ?? throw new DriverException("The colour road is not running.");

    [BeginnerPlays("colorroad")]
    public static IBeginnerGame Create(GameDriver game) => new ColorRoadRounds(game);

    public override bool Play(Beginner beginner)
    {
        var bot = new ColorRoadBot(Game) { AtPersonSpeed = true };
        beginner.Follow(
            () => RoadRounds.Steer(beginner, bot.Wanted(), Road.currentRotationValue, Road.rotateSpeed),
            () => Road.state == SR_Controller_State.S6_End);
        Game.Frames(2);
        // Won means that the loss window is not up two frames after the end state.
        return !Road.gameOverWindowLose.Active;
    }

    protected override void WaitForPlay() =>
        Game.WaitUntil(() => SR_Controller.Instance is { state: SR_Controller_State.S0_None } && !GameDriver.IsLoading);
}
