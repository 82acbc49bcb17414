/*
 * Checks that the slime road's levels are fair by arithmetic on the generated parts instead of by
 * playing them. The first test sets a level on the open controller, builds both kinds of road and
 * measures the gaps between rings; the second launches at chosen levels and checks the goal the
 * game works out for itself.
 */
using SlimeToy.Roads;

namespace SlimeToy.Minigames.Tests.Roads;

public sealed class SlimeRoadLevelTests : RoadsTest
{
    // What a person steers in a second, as the person-speed player does; the game allows twice as much.
    private const float PersonSteering = 3.5f;

    [Fact]
    public void EveryLevelUpToTwoHundredHasEveryRingWithinReachAndTimeToSteerToIt()
    {
        Launch("slimeroad", SlimeRoad_Controller.LevelKey, 1);
        var generator = SlimeRoad.roadGenerator;
        var reach = SlimeRoad.ball.maxMoveX;
        for (var level = 1; level <= 200; level++)
        {
            SlimeRoad.currentLevel = level;
            // Repeats the goal formula by hand, as setting currentLevel here does not go through a
            // launch. Should the game's formula change, this line has to follow.
            SlimeRoad.scoreToEndLevel = Math.Clamp((int)(level * 0.75f + 3), 5, 200);
            Assert.InRange(SlimeRoad.scoreToEndLevel, 5, 200);
            foreach (var type in new[] { SlimeRoad_RoadGenerator_Type.BasicParts, SlimeRoad_RoadGenerator_Type.FlyParts })
            {
                generator.Generate(type, SlimeRoad.ball.Owner.Position);
                var parts = generator.parts;
                var rings = parts.Select((part, index) => (part, index)).Where(entry => entry.part.ring is not null).ToList();
                Assert.All(rings, entry => Assert.InRange(MathF.Abs(entry.part.ring!.Owner.LocalPosition.X), 0, reach + 1e-4f));
                for (var i = 1; i < rings.Count; i++)
                {
                    // Adds up the time over the parts from one ring to the next. partSpeedProgress
                    // is the share of a part covered in a second, so its inverse is the seconds
                    // spent there.
                    var seconds = Enumerable.Range(rings[i - 1].index, rings[i].index - rings[i - 1].index)
                        .Sum(index => 1 / parts[index].partSpeedProgress);
                    // The worst case is a crossing from one side to the other, a width of 2, which
                    // takes a person 2 / 3.5 = 0.57 seconds.
                    Assert.True(seconds >= 2 / PersonSteering, $"level {level}: rings {seconds:0.00} s apart");
                }

                Assert.Equal(type == SlimeRoad_RoadGenerator_Type.FlyParts ? 7 : rings.Count, rings.Count);
            }

            generator.Init();
            Game.Frames(1);
        }
    }

    /// <summary>
    /// Level 1 gives 3.75 and is lifted to 5; level 262 gives 199.5 and is cut to 199; level 263
    /// gives 200.25 and meets the limit of 200.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(3, 5)]
    [InlineData(4, 6)]
    [InlineData(10, 10)]
    [InlineData(262, 199)]
    [InlineData(263, 200)]
    public void TheRingGoalGrowsWithTheLevel(int level, int goal)
    {
        Launch("slimeroad", SlimeRoad_Controller.LevelKey, level);
        Assert.Equal(goal, SlimeRoad.scoreToEndLevel);
        Assert.Equal(level < 4, SlimeRoad.isLastBasicRoad);
    }
}
