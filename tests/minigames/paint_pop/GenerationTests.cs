/*
 * Checks how paint pop builds its levels: the number of wall stations, the segments in their walls
 * and the programs that turn them. The tests launch a game and then call the level controller
 * directly, so that a layout can be drawn many times or a program set by hand without playing a
 * round.
 */
namespace SlimeToy.PaintPop.Tests;

public sealed class GenerationTests : PaintPopTest
{
    [Theory]
    [InlineData(1, new[] { 1 }, 1)]
    [InlineData(12, new[] { 2 }, 6)]
    [InlineData(13, new[] { 2, 3 }, 6)]
    [InlineData(21, new[] { 3 }, 9)]
    [InlineData(110, new[] { 3, 4 }, 16)]
    public void RowsAndWallsGrowWithTheLevel(int level, int[] stationCounts, int mostSegments)
    {
        Launch();
        var counts = new SortedSet<int>();
        for (var i = 0; i < 20; i++)
        {
            // Init keeps the layout of the level it generated last, so without this reset the 20
            // rounds would look at one and the same draw.
            Levels.lastGeneratedLevel = -1;
            Levels.Init(level);
            counts.Add(Levels.emptydisks.Count);
            foreach (var wall in Levels.emptydisks.SelectMany(station => station.walls))
            {
                Assert.InRange(wall.wallParts.Count(segment => segment.Active), 1, mostSegments);
                // The last segment stays off, so a wall has at least one gap to shoot through.
                Assert.False(wall.wallParts[^1].Active);
            }
        }

        Assert.Equal(stationCounts, counts);
    }

    [Fact]
    public void ARetryKeepsTheLayoutAndNeverGivesTwoWallsOneProgram()
    {
        Launch(level: 5);
        Levels.easyRot = new Vector2(0, 2);
        var layout = Layout();
        // One draw of two different programs could be luck, so the retry is repeated.
        for (var i = 0; i < 10; i++)
        {
            Pop.BtnResetGame();
            Assert.Equal(layout, Layout());
            Assert.NotEqual(Levels.wallsRotation[0].curProgram, Levels.wallsRotation[1].curProgram);
        }

        static bool[] Layout() =>
            [.. Levels.emptydisks.SelectMany(station => station.walls).SelectMany(wall => wall.wp_active)];
    }

    [Fact]
    public void AWrappedProgramKeepsItsSpeedAndBlendsFromStepToStep()
    {
        Launch();
        var (wall, program) = (Levels.wallsRotation[0], new PP_Presets([new(2, 100), new(3, -100)]));
        Levels.presets = [program];
        // There is one program, so index 130 wraps round to it. Its speed of 100 comes out a tenth
        // higher, as 110.
        Levels.InitRotation(wall, 130);
        Game.Wait(1.5f);
        Assert.Equal(110, wall.curSpeed, tolerance: 0.01f);

        Levels.PauseRotation();
        Game.Wait(5);
        Levels.UnPauseRotation();
        Game.Wait(1);
        // The pause does not count, so 2.5 seconds have run: half a second into the second step,
        // where the speed is halfway between two opposite values.
        Assert.Equal(0, wall.curSpeed, tolerance: 8f);
        // The raised speed must not be written back into the shared program.
        Assert.Equal(100, program.program[0].speed);
    }
}
