/*
 * Checks what a shot meets on its way to the disk, how held fire paints, and how near misses fill
 * the meter that releases the rainbow. StandWalls stops the walls at known angles, so a result
 * depends on the angle alone. The rainbow tests then follow the coins, the walls and the slime's
 * material into the next disk or round.
 */
namespace SlimeToy.PaintPop.Tests;

public sealed class ShootingTests : PaintPopTest
{
    /// <summary>
    /// A segment 9 degrees off still loses, 16 to 20 degrees is a near miss, and 40 or more counts
    /// for nothing. Both walls can add a near miss to one shot, as 20 and -16 do.
    /// </summary>
    [Theory]
    [InlineData(0, 90, true, 0)]
    [InlineData(90, -9, true, 0)]
    [InlineData(18, 90, false, 1)]
    [InlineData(20, -16, false, 2)]
    [InlineData(40, -40, false, 0)]
    [InlineData(180, 180, false, 0)]
    [InlineData(125, -130, false, 0)]
    public void OnlyWallsOnTheNearSideDecideAShot(float inner, float outer, bool loses, int nearMisses)
    {
        Launch();
        StandWalls(inner, outer);
        Pop.player.isDebugVectors = true;
        FireOnce();
        Assert.Equal((loses, nearMisses), (Pop.containerLose.Active, Pop.curNearValue));
        Assert.Equal(loses ? 0 : 1, Pop.disk.countColored);
    }

    [Fact]
    public void HeldFireShootsTenTimesASecondAndKeepsAFreshPartInFront()
    {
        Launch();
        StandWalls();
        // Shots leave at 0, 0.1 and so on up to 1.9 seconds, which makes 20. Parts 0 to 19 are
        // painted, so part 20 must be in front.
        Game.Run("hold fire 1.95\nwait 1");

        Assert.Equal(20, Pop.disk.countColored);
        Assert.Equal(0, Angles.Between(Pop.disk.parts[20].Owner.Euler.Y, 180), tolerance: 0.1f);
        // The slime shrinks by up to half over the 36 parts: 1 - 0.5 * 20 / 36 is about 0.72.
        Assert.Equal(1 - 0.5f * 20 / 36, Pop.player.slime.LocalScale.X, tolerance: 0.01f);
        Assert.Equal(Pop.player.blendShape2_min, Pop.player.slimeSMR.GetBlendShapeWeight(2));
    }

    [Fact]
    public void TheRainbowRepaintsTheDiskAndARetryPutsTheWallsBack()
    {
        Launch(level: 4);
        var skin = Pop.player.slimeSMR.SharedMaterial;
        Pop.player.slimeMaterials[0] = null;
        StandWalls(18, -16);
        // Each shot passes two walls closely, so four shots go past the 5 that the next test fills
        // the meter with, yet the sound of a full meter plays once.
        Enumerable.Range(0, 4).ToList().ForEach(_ => FireOnce());
        Assert.Single(Game.PlayedSounds, Pop.soundRainbowAttackWasFilled.Clip!.Name);

        var (coins, bar) = (Coins, Pop.levelProgress.Value);
        Game.Run("tap rainbow\ntap shop\nwait 0.2");
        Assert.Equal((0, bar, false), (Pop.curNearValue, Pop.levelProgress.Value, SFG.Instance!.IsOpen));
        Assert.All(Levels.emptydisks[0].walls, wall => Assert.True(wall.justMesh.LocalPosition.Y > 0.5f));

        Game.WaitUntil(() => Pop.curDiskIndex == 1);
        WaitForPlay();
        // The first of two disks is done, so the bar stands at one half.
        Assert.Equal((coins + 72, 0, 0.5f), (Coins, Pop.disk.countColored, Pop.levelProgress.Value));
        Assert.Same(skin, Pop.player.slimeSMR.SharedMaterial);
        Assert.False(Pop.soundRainbowAttackActivated.IsPlaying);

        Lose();
        Game.Run("tap decline\ntap retry\nwait 1");
        Assert.All(Levels.emptydisks[0].walls, wall => Assert.Equal(Vector3.Zero, wall.justMesh.LocalPosition));
    }

    [Fact]
    public void ARainbowShotInTheAirAtTheWinStillPaysButWinsNothingMore()
    {
        Launch();
        var coins = Coins;
        Pop.SetNearValue(5);
        Game.Run("tap rainbow\nuntil-shown next\nwait 2\nexpect-text \"+74\"\nexpect-text \"52\"");
        // The disk pays 72, and the shot that lands after the win adds 2.
        Assert.Equal(coins + 74, Coins);
    }
}
