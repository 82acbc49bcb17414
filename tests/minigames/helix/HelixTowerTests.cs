/*
 * Checks how towers are built: their height, the sectors of each platform, the sector meshes,
 * bonuses, colours and the reuse of thrown parts. Some tests call the generators directly, after
 * Launch has created their instances. Others change the round's fields and platforms and let
 * frames run, since throwing and replacing platforms takes time.
 */
using SlimeToy.Helix;

namespace SlimeToy.Minigames.Tests.Helix;

public sealed class HelixTowerTests : HelixTest
{
    private static BlockGenerator Generator => BlockGenerator.Instance!;

    [Fact]
    public void TowersGrowEverMoreSlowly()
    {
        Launch();
        int[] levels = [1, 2, 10, 50, 100, 200, 900];
        Assert.Equal([15, 16, 20, 40, 52, 62, 62], levels.Select(Round.CalculateMaxBlockInTower));
    }

    [Fact]
    public void EveryPlatformFillsItsCircleAndOnlyTheLastHasNoGap()
    {
        Launch(level: 200);
        var swinging = 0;
        for (var i = 0; i < 600; i++)
        {
            // Cycles through the three places in a tower, so each gets 200 of the 600 platforms.
            var place = (PositionInfo)(i % 3);
            Generator.GenerateBlock(place == PositionInfo.Center ? [0.7f, 10, 20] : [0, 1, 0], place);
            var parts = Generator.partsList;
            // A unit is 10 degrees, so a full circle is 36 units.
            Assert.Equal(36, parts.Sum(part => part.angleUnit));
            Assert.Equal(place != PositionInfo.Last, parts.Exists(part => part.typePart == TypePart.Empty));
            Assert.True(place == PositionInfo.Center || !parts.Exists(part => part.typePart == TypePart.Death));
            swinging += parts.Count(part => part.isRotate);
        }

        // Swinging sectors are drawn at random, so their number over all the platforms is held to
        // a range and not to one value.
        Assert.InRange(swinging, 25, 55);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1.99f, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    public void ADrawNeverFallsInABucketWithoutWeight(float value, int expected)
    {
        var buckets = ChanceValuesForRandomize.Buckets(5);
        // The weights give bucket 1 the values from 0 up to 2 and bucket 3 those from 2 to 3. The
        // top value 3 must stay in bucket 3 and not slip into the empty bucket 4.
        ChanceValuesForRandomize.Draw(buckets, [0, 2, 0, 1, 0]);
        Assert.Equal(expected, ChanceValuesForRandomize.IndexOf(buckets, value));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void ASectorIsAClosedSliceThatFacesOutwards(int units)
    {
        Launch();
        var part = new Part { angleUnit = units, typePart = TypePart.Basic };
        var mesh = MeshGenerator.Instance!.GenerateMesh(part).mr.Mesh!;
        // A point halfway out along the middle of the slice: for 4 units that is at 20 degrees. A
        // normal faces outwards if it points away from here.
        var inside = new Vector3(Angles.Direction(5 * units).X, 0, Angles.Direction(5 * units).Y) / 2;

        Assert.Equal((18 * units, 24 * units), (mesh.VertexCount, mesh.Triangles.Length));
        Assert.All(
            mesh.Triangles[..(12 * units + 12)],
            i => Assert.True(Vector3.Dot(mesh.Normals[i], mesh.Vertices[i] - inside) > 0));
    }

    [Fact]
    public void ThrowsInOneFrameArePaidOnceEachAndBuildNothingBelowTheLastPlatform()
    {
        Launch();
        Round.maxBlockInTower = 6;
        // Platform 2 is named twice on purpose. Three throws pay only 2 * 12 = 24 coins, and the
        // replacements stop at the limit of 6, where the newest platform is marked as last.
        foreach (var i in (int[])[1, 2, 2])
        {
            Round.blocks[i].ThrowBlock(isImmortalDestroy: false);
        }

        Game.Frames(2);
        Assert.Equal((6, true, 250 + 24), (Round.howManyBlockWasCreated, Round.blocks[^1].isLast, Coins));
    }

    [Fact]
    public void ASectorThatIsUsedAgainKeepsNothingOfItsThrow()
    {
        Launch();
        Round.isStarted = false;
        var thrown = Round.blocks[1];
        var used = thrown.partsInBlock.ToArray();
        var scale = used[0].Owner.LocalScale;
        // Each sector is given a crystal and a blot, so that anything left over after reuse would
        // be found below.
        Array.ForEach(used, part => part.pointForCrystal.Add(Round.crystalPrefab()));
        Array.ForEach(used, part => part.Owner.Add(Round.ball.blotPrefab().Owner));
        thrown.ThrowBlock(isImmortalDestroy: true);
        Game.Wait(1);

        Round.GenerateBlock();
        Game.Wait(0.5f);
        var parts = Round.blocks[^1].partsInBlock;
        // Proves that sectors really were reused. Without it the checks below could pass on new
        // ones alone.
        Assert.NotEmpty(parts.Intersect(used));
        Assert.All(parts, part =>
        {
            Assert.Equal((Vector3.Zero, scale), (part.Owner.LocalPosition, part.Owner.LocalScale));
            Assert.Equal((true, 1f), (part.mc.IsLive, part.mr.Color.A));
            Assert.Null(part.Owner.Find<Blot>());
            Assert.Null(part.pointForCrystal.Child("bonus Crystal"));
        });
    }

    [Fact]
    public void ABonusSkipsAPlatformWithNoSafeSector()
    {
        Launch(level: 200);
        Round.isWasBonusImmortalSpawn = true;
        Round.blocks[4].partsInBlock.ForEach(part => part.isDeath = true);
        Assert.False(HelixGame.SpawnPrefabOnBlock(Round.bonusImmortalPrefab, Round.blocks[4]));

        Round.isWasBonusImmortalSpawn = false;
        // At level 200 the tower has 62 platforms, so this is 58. Platform 4 has only death
        // sectors, so the bonus is expected on platform 5, which is generated next.
        Round.numberFromTheEnd_BlockWithImmortalBonus = Round.maxBlockInTower - 4;
        Round.GenerateBlock();
        Assert.NotNull(Round.blocks[5].Owner.Find<HelixBonus>());
    }

    [Fact]
    public void AWrongColourIndexIsReportedAndReplaced()
    {
        Launch();
        var colors = ColorsSettings.Instance!;
        Assert.Same(colors.colorSettings[3], colors.currentColorSettings);

        colors.DebugColorIndex = 99;
        colors.SetSettings();
        // Index 99 is out of range, yet usable settings are still chosen and the ball takes its
        // colour from them.
        Assert.Equal(colors.currentColorSettings?.ballColor, Round.ball.basicColor);
        Assert.Contains(Game.Logs, entry => entry.Message == "Wrong Color Index");
    }
}
