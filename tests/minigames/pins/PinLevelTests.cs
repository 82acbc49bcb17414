/*
 * Plays each recorded pin level to check that its stored solution wins and that a single pin does
 * not. Open stores the level number, loads the scene, lets it come to rest and returns the level's
 * data, so a test starts from a settled layout. Each test case gets its own driver, disposed
 * afterwards.
 */
using SlimeToy.Pet;

namespace SlimeToy.Minigames.Tests;

public sealed class PinLevelTests : IDisposable
{
    private readonly GameDriver game = new();

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, PinLevelData.Count)];

    private static PP_WinController Counter => PP_WinController.Instance!;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelWaitsForThePlayerAndIsWonByItsRecordedOrder(int number)
    {
        var level = Open(number);
        var grey = level.Groups.Where(group => group.Type == DropsType.Default).Sum(group => group.Count);
        Assert.Equal((0, grey), (Counter.currentDrops, Counter.deactivatedDrops));
        Assert.All(
            Scenes.FindAll<PP_Bomb>(),
            bomb => Assert.Equal((false, BodyKind.Dynamic), (bomb.explosionStarted, bomb.ownRB.Kind)));

        game.PullPins(level.Solution);

        Assert.True(game.Shows("win"), $"It ended at {Counter.currentPercent}%.");
        // One drop radius above the level's origin; a winning drop must have its centre below
        // this.
        var mouth = PinPlayer.Controller.curLevel!.Owner.Position.Y + PinPieces.DropRadius;
        Assert.All(Scenes.FindAll<PP_Drop>(), drop => Assert.True(drop.Owner.Position.Y < mouth));
    }

    // Each pin that drops lie on has to be pulled, so only a level with just one such pin needs to be played.
    [Theory]
    [MemberData(nameof(Levels))]
    public void NoOnePinWinsALevel(int number)
    {
        Open(number);
        var drops = Scenes.FindAll<PP_Drop>();
        // ToList settles the answer before the pull; a lazy query would look again after the drops
        // had fallen.
        var holding = Scenes.FindAll<PP_Pin>().Where(pin => drops.Exists(drop => LiesOn(drop, pin))).ToList();
        if (holding is [var only])
        {
            game.PullPins(only.pinParent.Name);
        }

        // Without this, a level whose drops rest on no pin would pass unplayed.
        Assert.NotEmpty(holding);
        Assert.False(game.Shows("win"));
    }

    /// <summary>
    /// Tests a point 0.05 below the drop's lowest edge, which allows for a small gap.
    /// </summary>
    private static bool LiesOn(PP_Drop drop, PP_Pin pin) =>
        pin.bar.Contains(drop.Owner.Position.XY() - new Vector2(0, PinPieces.DropRadius + 0.05f));

    private PinLevelData Open(int number)
    {
        Store.SetInt("PP_CurrentLevel", number);
        game.Open(PinsScene.Name);
        game.Frames(2);
        game.WaitForRest();
        return PinLevelData.Read(number);
    }
}
