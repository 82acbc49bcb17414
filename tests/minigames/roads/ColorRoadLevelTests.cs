/*
 * Proves that generated Color Road levels can be passed by a person and that they grow harder.
 * Solve walks a level row by row and keeps the set of places and colours the ball could be in;
 * when the set is empty, the level cannot be passed. Rings turns a platform into ring positions,
 * and Judge decides what one place in a row does to the ball's colour. The main test runs this for
 * 200 levels and compares bands of them by their average number of rows with a deadly ring.
 */
using SlimeToy.Roads;
using Xunit.Abstractions;

namespace SlimeToy.Minigames.Tests.Roads;

public sealed class ColorRoadLevelTests(ITestOutputHelper output) : RoadsTest
{
    private const float LaneSpacing = 0.3f;
    private const float Reach = 1.5f * LaneSpacing;

    // What a person steers across the road in a second, and how far from a knife's edge a ring must be.
    private const float PersonSpeed = 1.15f;
    /// <summary>
    /// Half a lane is 0.15, so a ring is surely taken below 0.08 and surely missed from 0.22 on;
    /// what lies between counts as uncertain.
    /// </summary>
    private const float Margin = 0.07f;

    /// <summary>
    /// Steps of half a lane from edge to edge. They include the ring positions of both the
    /// three-lane and the four-lane rows, and the places between them.
    /// </summary>
    private static readonly float[] Places = [-0.45f, -0.3f, -0.15f, 0, 0.15f, 0.3f, 0.45f];

    [Fact]
    public void EveryLevelUpToTwoHundredCanBePassedAtAPersonsSpeedAndGrowsHarder()
    {
        Game.Open("ColorRoad");
        Game.WaitUntil(() => SR_Controller.Instance is not null);
        var generator = ColorRoad.roadGenerator;
        // Sorted by the first level of a band, so the averages below come out from the easiest
        // band to the hardest.
        var bands = new SortedDictionary<int, List<(int Rows, int Deadly, int Roads)>>();
        for (var level = 1; level <= 200; level++)
        {
            var config = generator.GenerateConfig(level);
            var (passable, rows, deadly) = Solve(config, generator);
            Assert.True(passable, $"level {level} cannot be passed");
            // The key is the lowest level of the band: level 14 falls under 6 and level 15 starts
            // the next.
            var band = level switch { < 6 => 1, < 15 => 6, < 30 => 15, < 60 => 30, < 105 => 60, _ => 105 };
            bands.TryAdd(band, []);
            bands[band].Add((rows, deadly, config.roads.Length));
        }

        var averages = bands.Select(band => band.Value.Average(level => level.Deadly)).ToList();
        foreach (var (band, levels) in bands)
        {
            output.WriteLine(
                $"from level {band}: {levels.Average(l => l.Roads):0.#} roads, {levels.Average(l => l.Rows):0} rows of rings, " +
                $"{levels.Average(l => l.Deadly):0} of them with a ring that ends the run");
        }

        // The list must equal its own sorted copy, so an average may repeat but not drop from one
        // band to the next.
        Assert.Equal(averages.Order(), averages);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(14, 2)]
    [InlineData(15, 3)]
    [InlineData(104, 8)]
    public void LevelsHaveOneRoadUpToFiveAndMoreFromThenOn(int level, int roads)
    {
        Game.Open("ColorRoad");
        Game.WaitUntil(() => SR_Controller.Instance is not null);
        var config = ColorRoad.roadGenerator.GenerateConfig(level);
        Assert.Equal(roads, config.roads.Length);
        Assert.All(config.roads, road => Assert.Equal(40, road.platforms.Length));
        // Take and Skip leave platforms 1 to 5, renumbered from 0, so the odd indexes 1 and 3 mean
        // platforms 2 and 4. These must carry no rings.
        Assert.All(config.roads, road => Assert.All(road.platforms.Take(6).Skip(1).Where((_, i) => i % 2 == 1), p => Assert.Equal(SR_RoadGenerator_RingsCondition.RC_000, p.ringsCondition)));
    }

    // Which places and colours the ball can be in after each row of rings, part by part, as a person steers.
    private static (bool Passable, int Rows, int Deadly) Solve(SlimeConfig config, SR_RoadGenerator generator)
    {
        // A set, because many routes meet in the same place and colour; without merging them the
        // states would multiply with every row.
        var states = new HashSet<(float X, SR_RoadGenerator_Colors Color)> { (0, SR_RoadGenerator_Colors.Color_01) };
        var (rows, deadly) = (0, 0);
        foreach (var road in config.roads)
        {
            // The jump between two roads leaves time enough to go anywhere.
            states = [.. states.SelectMany(state => Places.Select(x => (x, state.Color)))];
            // The first row can be at part 5, two parts on from here, which gives a reach of 1.15
            // * 2 * 0.2 = 0.46, enough for three steps of 0.15.
            var lastPart = 3;
            for (var part = 5; part < road.platforms.Length - 1; part++)
            {
                var platform = road.platforms[part];
                var rings = Rings(platform, generator);
                if (rings.Count == 0)
                {
                    // lastPart stays as it was, so empty parts add to the time for steering to the
                    // next row.
                    continue;
                }

                // Rows on neighbouring parts allow 1.15 * 0.2 = 0.23, which is one step of 0.15
                // but not two.
                var reach = PersonSpeed * (part - lastPart) * 0.2f;
                lastPart = part;
                rows++;
                deadly += rings.Any(ring => ring.Type == SR_Ring_Type.Ball) ? 1 : 0;
                // Only the place where the ball meets the row is judged, not the way there. The
                // small addition keeps a place right at the limit from being lost to float
                // rounding.
                states = [.. states.SelectMany(state => Places
                    .Where(x => Math.Abs(x - state.X) <= reach + 1e-4f)
                    .Select(x => (x, Judge(rings, x, state.Color)))
                    .Where(next => next.Item2 is not null)
                    .Select(next => (next.x, next.Item2!.Value)))];
                if (states.Count == 0)
                {
                    return (false, rows, deadly);
                }
            }
        }

        return (true, rows, deadly);
    }

    private static List<(float X, SR_Ring_Type Type, SR_RoadGenerator_Colors Color)> Rings(SlimeConfig.Platform platform, SR_RoadGenerator generator)
    {
        var settings = generator.ringscondition_settings[(int)platform.ringsCondition];
        if (settings.isMove)
        {
            // One ring, swinging: there is always room beside it.
            return [];
        }

        // Conditions numbered above 11 use four lanes, the others three. Both layouts keep 0.3
        // between lanes and are centred on the road.
        var offsets = (int)platform.ringsCondition > 11
            ? new[] { -0.45f, -0.15f, 0.15f, 0.45f }
            : [-0.3f, 0, 0.3f];
        // The lane index is kept before filtering, because it also picks the offset and the
        // colour. Flags of true, false, true in three lanes give rings at -0.3 and 0.3 with
        // colours 0 and 2.
        return [.. settings.bools.Select((set, lane) => (set, lane)).Where(lane => lane.set)
            .Select(lane => (offsets[lane.lane], platform.ringType, platform.colors[lane.lane]))];
    }

    // The colour after a row, or null where the ball might take a ring that ends the run.
    private static SR_RoadGenerator_Colors? Judge(
        List<(float X, SR_Ring_Type Type, SR_RoadGenerator_Colors Color)> rings, float x, SR_RoadGenerator_Colors color)
    {
        foreach (var ring in rings)
        {
            var gap = Math.Abs(ring.X - x);
            if (gap >= LaneSpacing / 2 + Margin)
            {
                continue;
            }

            // At x = 0.15 in a three-lane row, the rings at 0 and 0.3 are both 0.15 away: neither
            // surely taken nor surely missed.
            var isSure = gap < LaneSpacing / 2 - Margin;
            if (ring.Type == SR_Ring_Type.Selector)
            {
                if (!isSure)
                {
                    // A colour changer that may or may not be taken leaves the colour unknown, so
                    // the place is given up.
                    return null;
                }

                // The new colour also applies to the rings of this row that are still to be
                // judged.
                color = ring.Color;
            }
            else if (ring.Type == SR_Ring_Type.Ball && ring.Color != color)
            {
                // A ball of another colour rules the place out even when it is only possibly
                // touched, while one of the same colour does no harm at any distance.
                return null;
            }
        }

        return color;
    }
}
