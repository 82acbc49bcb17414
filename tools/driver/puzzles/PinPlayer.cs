using SlimeToy.Pet;

namespace SlimeToy.Driver;

/// <summary>Plays pull-the-pin with the pointer, as a patient player does: one pin at a time.</summary>
public static class PinPlayer
{
    private const float RestingSpeed = 0.8f;
    private const int RestingFrames = 15;

    public static PP_Controller Controller =>
        PP_Controller.Instance ?? throw new DriverException("Pull-the-pin is not running.");

    /// <summary>Presses a pin's ring.</summary>
    public static void PullPin(this GameDriver game, string name)
    {
        var pin = Controller.curLevel?.Owner.Child(name) ?? throw new DriverException($"There is no pin \"{name}\".");
        var point = Controller.camerasForResize[0].WorldToScreen(pin.Position);
        game.Tap(point.X / Screen.Width, 1 - point.Y / Screen.Height);
    }

    /// <summary>Runs until the round is over, or nothing falls, burns or changes colour any more.</summary>
    public static void WaitForRest(this GameDriver game)
    {
        var level = Controller.curLevel!.Owner;
        var (drops, bombs) = (level.FindAll<PP_Drop>(), level.FindAll<PP_Bomb>());
        var restingFor = 0;
        game.WaitUntil(
            () =>
            {
                restingFor = drops.Any(IsBusy) || bombs.Any(IsBusy) ? 0 : restingFor + 1;
                return restingFor > RestingFrames || !Controller.isStart;
            },
            "the drops to rest");
    }

    /// <summary>Pulls the pins in turn, each when all is at rest.</summary>
    public static void PullPins(this GameDriver game, params IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            game.PullPin(name);
            game.WaitForRest();
        }
    }

    [Command("pull PIN...", "pulls pins of pull-the-pin, and waits for rest between them")]
    public static void Pull(GameDriver game, ScriptLine line)
    {
        game.PullPins(Enumerable.Range(0, line.Count - 1).Select(i => line[i]));
        game.PullPin(line[line.Count - 1]);
    }

    private static bool IsBusy(PP_Drop drop) =>
        drop.rb.Simulated && (IsMoving(drop.rb) || drop is { activationStarted: true, type: DropsType.Default });

    private static bool IsBusy(PP_Bomb bomb) => bomb.isActive && (bomb.explosionStarted || IsMoving(bomb.ownRB));

    private static bool IsMoving(Body2D body) => body.Velocity.Length() > RestingSpeed;
}
