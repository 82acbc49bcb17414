/*
 * Builds a level of its own, registers it under the name that the controller will look up, and
 * starts it with Init. Enter must fill the drops before Play, which divides by their count.
 */
using SlimeToy.Pet;

namespace SlimeToy.Driver;

/// <summary>Pull-the-pin with the whole pool of drops in one pile, which is never left to fall asleep.</summary>
internal sealed class PinsBenchmark : DropsBenchmark
{
    private const int RoomyLevel = 3;

    private List<PP_Drop> drops = [];

    public override string Subject => "pins";

    protected override void Enter(GameDriver game)
    {
        game.Launch("pins");
        var controller = PinPlayer.Controller;
        controller.currentLevel = ++controller.maxLevel;
        var name = PP_Controller.Keys.LevelPrefix + controller.currentLevel;
        // Three groups of 50 at different heights make 150 drops.
        var crowded = PinLevelData.Read(RoomyLevel) with
        {
            Groups = [.. new[] { 6.8f, 4.8f, 2.2f }.Select(y => new GroupData(DropsType.Active, 50, 0, y))],
        };
        Templates.Register(name, () => PinLevels.Build(name, crowded));
        controller.Init();
        game.Run("wait 1\npull top middle");
        drops = Scenes.FindAll<PP_Drop>();
    }

    /// <summary>
    /// One drop a frame is pushed up, in turn: with 150 drops, frame 180 pushes drop 30.
    /// </summary>
    protected override void Play(GameDriver game, int frame) =>
        drops[frame % drops.Count].rb.AddImpulse(new Vector2(0, 8));
}
