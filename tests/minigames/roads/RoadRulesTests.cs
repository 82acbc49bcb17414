/*
 * Checks the rules the two runners share or keep alike: ring pay, streak steps, target bands, road
 * fragments, slow motion, skins, labels and the joints of the road. Some tests call a rule on its
 * own with hand-made data; others put a few objects into a bare scene or launch a whole runner.
 * The Runners theories do the same check on both games, with LaunchRunner's answer choosing which
 * controller is read.
 */
using SlimeToy.Roads;
using Xunit.Abstractions;

namespace SlimeToy.Minigames.Tests.Roads;

public sealed class RoadRulesTests(ITestOutputHelper output) : RoadsTest
{
    /// <summary>
    /// Kept in rising order of minValue, because the step chosen is the last one whose start has
    /// been reached.
    /// </summary>
    private static readonly SR_Streak[] Streaks =
        [new(0, "nice"), new(3, "cool", 1.5f), new(6, "great", 2), new(10, "super", 2.5f), new(15, "awesome", 3)];

    /// <summary>
    /// Level 47 gives 4.7 + 5 = 9.7, doubled 19.4, paid as 19. From level 100 on the sum stands at
    /// its top of 15, so 30 is paid. Level 63 at 2.5 gives 22.6 * 2.5 = 56.5 and pays 56; dropping
    /// the fraction before the factor would give 55.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 10)]
    [InlineData(47, 1, 19)]
    [InlineData(100, 1, 30)]
    [InlineData(1000, 1, 30)]
    [InlineData(1, 1.5f, 15)]
    [InlineData(63, 2.5f, 56)]
    public void ARingPaysTwiceATenthOfTheLevelPlusFiveKeptBetweenFiveAndFifteenTimesTheStreaksFactor(
        int level, float multiplier, int coins) => Assert.Equal(coins, RoadRewards.ForRing(level, multiplier));

    /// <summary>
    /// A streak of 14 has passed the start at 10 but not the one at 15, so it is still "super";
    /// past the last start the last step holds.
    /// </summary>
    [Theory]
    [InlineData(0, "nice")]
    [InlineData(2, "nice")]
    [InlineData(3, "cool")]
    [InlineData(14, "super")]
    [InlineData(400, "awesome")]
    public void TheStreakStepIsTheLastWhoseStartItHasReached(int streak, string name) =>
        Assert.Equal(name, RoadRewards.Step(Streaks, streak, step => step.minValue).textStreak);

    /// <summary>
    /// With the first step starting at 3, a streak of 1 has reached none, and the answer is the
    /// first step instead of nothing.
    /// </summary>
    [Fact]
    public void AStreakBelowEveryStepTakesTheFirst() =>
        Assert.Equal("a", RoadRewards.Step([new SR_Streak(3, "a"), new SR_Streak(5, "b")], 1, step => step.minValue).textStreak);

    [Fact]
    public void TheCameraPathFollowsTheDepthAndHoldsItsLastPointPastTheEnd()
    {
        var path = new SR_CameraMoveController();
        path.AddVector(new Vector3(0, 1, 0), 2, 1);
        path.AddVector(new Vector3(2, 1, 4), 1, 0);
        // The X of 7 has no effect: the path is looked up by Z. At a depth of 2.5 the camera is
        // halfway between the two points' X of 0 and 2, and beyond depth 4 it stays on the last
        // point.
        Assert.Equal(new Vector3(0, 1, 0.5f), path.GetCameraPosition(new Vector3(7, 0, 0.5f)));
        Assert.Equal(new Vector3(1, 1, 2.5f), path.GetCameraPosition(new Vector3(0, 0, 2.5f)));
        Assert.Equal(new Vector3(2, 1, 4), path.GetCameraPosition(new Vector3(0, 0, 40)));
        Assert.Equal(0, path.GetStartIndex(new Vector3(0, 0, -3)));
    }

    /// <summary>
    /// A band ends just short of its limit: 59.9 is in band 0 and 60 in band 1. No distance is too
    /// great, so a wild landing still gets an answer.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(59.9f, 0)]
    [InlineData(60, 1)]
    [InlineData(299, 2)]
    [InlineData(300, 3)]
    [InlineData(5_000_000, 3)]
    public void ALandingOnABandsLimitFallsIntoTheNextAndOneBeyondAllIntoTheLast(float distance, int band)
    {
        // The bands are enough for CalculateResult, so the target needs no scene.
        var target = new SR_Target { rewardInfos = TargetRig.Bands() };
        Assert.Equal(band, target.CalculateResult(distance));
    }

    [Fact]
    public void TheFragmentsAreSixteenStretchesOfTenAndABadRowNamesItself()
    {
        var fragments = RoadFragments.Load();
        Assert.Equal(16, fragments.Length);
        Assert.All(fragments, fragment => Assert.Equal(10, fragment.platformsPreset.Length));
        Assert.All(fragments[0].platformsPreset.Take(3), p => Assert.Equal(SR_RoadGenerator_RingsCondition.RC_000, p.ringsCondition));
        // The rows go wrong in different places: the first letter, a digit of the middle or last
        // field, a field's length, or the dots themselves. The error has to carry the text before
        // the first dot, which for "B111" is the whole row.
        foreach (var bad in new[] { "X.111.*", "B.121.000", "B.111.00", "B.0001.?", "B.111.007", "B111" })
        {
            var error = Assert.Throws<FormatException>(() => RoadFragments.Platform(bad));
            Assert.Contains(bad.Split('.')[0], error.Message);
        }

        Assert.Equal(SR_RoadGenerator_RingsCondition.RC_100_Move, RoadFragments.Platform("B.100m.?").ringsCondition);
    }

    [Fact]
    public void SlowMotionSpeedsBackUpInGameTimeAndLeavesAPauseAlone()
    {
        var tween = new SlimeRoad_TweenTimeScale();
        // The tween has to stand in an open scene to be moved on frame by frame.
        Game.Open(() => [new SceneObject("time", tween)]);
        tween.PlayTween(0.4f, 1, 0.8f);
        Game.Wait(0.25f);
        // The tween runs on the time it slows itself. From 0.4 at 0.8 per game second, a quarter
        // of a real second brings it to about 0.49; counted in real time it would be at 0.6,
        // outside the range.
        Assert.InRange(Clock.Scale, 0.45f, 0.55f);

        // A scale of 0 is a pause. The tween must neither lift it nor finish meanwhile.
        Clock.Scale = 0;
        Game.Wait(1);
        Assert.Equal((0f, true), (Clock.Scale, tween.isActive));
        // Ending the pause means handing back the scale the tween had reached, which it kept in
        // curTimeScale; from there it climbs on to 1.
        Clock.Scale = tween.curTimeScale;
        Game.Wait(2);
        Assert.Equal((1f, false), (Clock.Scale, tween.isActive));
    }

    [Fact]
    public void AShopPanelThatIsUpStaysUpWhenAskedToClose()
    {
        var panel = new SceneObject("panel");
        var slide = new PositionTween { To = Vector3.UnitY };
        var shop = new ShopManager { shopContainer = panel.Hidden(), twp = slide };
        Game.Open(() => [new SceneObject("shop", shop, slide), panel]);
        shop.OpenShop();
        // Asked while the shop is up, CloseShop does nothing. It hides the panel once TweenDown
        // has sent it on its way.
        shop.CloseShop();
        Assert.True(panel.Active);
        shop.TweenDown();
        shop.CloseShop();
        Assert.False(panel.Active);
    }

    [Theory]
    [MemberData(nameof(Runners))]
    public void ARoadSkinGivesTheRoadEveryPropertyItHasButTheLevelsColour(string game)
    {
        var colorRoad = LaunchRunner(game, 2);
        var skins = colorRoad ? ColorRoad.colorSettings.roadMaterials : SlimeRoad.colorSettings.roadMaterials;
        var mats = colorRoad ? ColorRoad.roadGenerator.mats : SlimeRoad.roadGenerator.mats;
        // Taken before the skin changes, because this colour belongs to the level and must outlast
        // the change.
        var roadColor = colorRoad ? ColorRoad.colorSettings.currentColorSettings.road[1] : SlimeRoad.colorSettings.currentColorSettings.road[1];
        // Values picked to stand out, so a property left behind by the copying is noticed.
        skins[3].Set("_Metallic", 0.7f).Set("_RimPower", 2.5f);
        skins[3].TwoSided = true;
        Action<int> changeRoad = colorRoad ? ColorRoad.colorSettings.ChangeRoad : SlimeRoad.colorSettings.ChangeRoad;
        changeRoad(3);

        Assert.All(mats, material =>
        {
            Assert.Equal((0.7f, 2.5f, true), (material.GetFloat("_Metallic"), material.GetFloat("_RimPower"), material.TwoSided));
            Assert.Same(skins[3].MainTexture, material.MainTexture);
            Assert.Equal(roadColor, material.Color);
        });
        // The skin's properties are copied into the road's own material. If the road used the skin
        // itself, painting the road in the level's colour would repaint the skin.
        Assert.NotSame(mats[0], skins[3]);
    }

    [Theory]
    [MemberData(nameof(Runners))]
    public void TheRoadRunsOnBehindTheCameraWhileARoundWaitsForItsTap(string game)
    {
        var colorRoad = LaunchRunner(game, 1);
        var road = colorRoad ? ColorRoad.roadGenerator.partsParent : SlimeRoad.roadGenerator.partsParent;
        var first = road.Children[0];
        var camera = (colorRoad ? ColorRoad.ball.ballCamera : SlimeRoad.ball.ballCamera).Owner;
        var along = first.Forward;
        // Measures the meshes themselves, since a part's position does not tell how far back it
        // reaches. Vertices of the parts and their direct children are taken into the world and
        // projected on the road's direction; a piece without a mesh adds none.
        var rearmost = road.Children.SelectMany(part => part.Children.Prepend(part))
            .SelectMany(piece => piece.Get<MeshRenderer>()?.Mesh?.Vertices.Select(piece.ToWorld) ?? [])
            .Min(point => Vector3.Dot(point - first.Position, along));
        var behind = Vector3.Dot(camera.Position - first.Position, along);
        // Half a unit to spare beyond the camera, measured along the same line.
        Assert.True(rearmost < behind - 0.5f, $"the road begins at {rearmost:0.00} along it, the camera stands at {behind:0.00}");
    }

    [Fact]
    public void ARewardRisesToItsLastPlaceWithoutCrossingTheLevelBar()
    {
        Launch("colorroad", SR_Controller.LevelKey, 1);
        foreach (var make in new[] { ColorRoad.rewardPrefab, ColorRoad.rewardAfterTargetPrefab })
        {
            var reward = make();
            ColorRoad.rewardsParent.Add(reward.Owner);
            reward.ChangeText("Excellent!", "+30");
            // Late in the flight, when the label is near its highest but not yet put away.
            Game.Wait(1.05f);
            var bar = ColorRoad.levelBar;
            // Heights grow upwards here, so the lowest bottom edge of the bar's three pieces is
            // the line a label's top has to stay under.
            var lowest = new Widget[] { bar.Bar, bar.Current, bar.Next }.Min(part => part.Box.Bottom);
            Assert.All(new Widget[] { reward.rewardLabel_streak, reward.rewardLabel_value }, label =>
                Assert.True(label.Box.Top < lowest, $"{label.Name} reaches {label.Box.Top:0}, the level bar {lowest:0}"));
            Game.Wait(0.3f);
        }
    }

    [Fact]
    public void ARingsLabelIsHiddenAfterItsFlightAndFliesAgainFromTheStartForTheNextRing()
    {
        Launch("colorroad", SR_Controller.LevelKey, 1);
        var parent = ColorRoad.rewardsParent;
        // Looks at the children afresh at each call, so a label built later would be counted.
        List<SR_Reward> Kept() => [.. parent.Children.Select(child => child.Get<SR_Reward>()).OfType<SR_Reward>()
            .Where(reward => reward.IsKept)];

        var count = Kept().Count;
        RoadRewards.PayRing(ColorRoad.rewardPrefab, parent, 1, 1, "nice", Color.White);
        var first = Assert.Single(Kept(), reward => reward.Owner.Active);
        Game.Wait(1.3f);
        Assert.False(first.Owner.Active);

        // As many rings at once as there are labels kept: the one that has flown flies again, and none is built.
        for (var i = 0; i < count; i++)
        {
            RoadRewards.PayRing(ColorRoad.rewardPrefab, parent, 1, 1, "cool", Color.White);
        }

        // One frame, so the tweens are looked at just after their start; progress near 0 shows
        // they began anew and did not stay at their end.
        Game.Frames(1);
        Assert.Equal(count, Kept().Count);
        Assert.All(Kept(), reward => Assert.True(reward.Owner.Active));
        Assert.InRange(first.Owner.Get<PositionTween>()!.Progress, 0, 0.1f);
        Assert.InRange(first.Owner.Get<AlphaTween>()!.Progress, 0, 0.1f);
        // With as many payments as labels the first one is used again, and it ends up as the last
        // child.
        Assert.Equal(parent.Children[^1], first.Owner);
    }

    [Fact]
    public void EveryComplimentOfBothGamesHasItsOwnWordsInEnglishAndRussian()
    {
        Launch("colorroad", SR_Controller.LevelKey, 1);
        // Copied into a list while the colour road is open, since going home takes its controller
        // away.
        var names = ColorRoad.streakInfo.Select(step => step.textStreak).ToList();
        GoHome();
        OpenTile("slimeroad");
        names.AddRange(SlimeRoad.streakInfo.Select(step => step.textStreak));
        names.AddRange(TargetRig.Bands().Select(band => band.textScore));
        // The games and the target bands share some names, so repeats are dropped before counting.
        names = [.. names.Distinct()];
        Assert.Equal(9, names.Count);
        foreach (var code in new[] { "en", "ru" })
        {
            var phrases = PhraseFile.Parse(PhraseFile.Merge(code));
            var words = names.Select(name => phrases.GetValueOrDefault("sr/compliment/" + name)).ToList();
            Assert.All(words, word => Assert.False(string.IsNullOrWhiteSpace(word), code));
            // Two compliments with the same translation would make this count fall short.
            Assert.Equal(names.Count, words.Distinct().Count());
        }
    }

    [Fact]
    public void EveryPartOfARoadMeetsTheOneBeforeWithoutASeam()
    {
        Launch("slimeroad", SlimeRoad_Controller.LevelKey, 1);
        var parts = SlimeRoad.roadGenerator.parts;
        var rear = SlimeRoad.roadGenerator.verticesInfo;
        Assert.NotEmpty(rear);
        // The front edge is found once, on the first part, by its vertices with Z above 0.1. The
        // same indices are then used on the other parts, so the parts must keep one vertex order.
        var front = parts[0].mf.Vertices.Select((vertex, index) => (vertex, index)).Where(v => v.vertex.Z > 0.1f).ToList();
        for (var i = 1; i < parts.Count; i++)
        {
            var (before, part) = (parts[i - 1].Owner, parts[i].Owner);
            var edge = front.Select(v => before.ToWorld(parts[i - 1].mf.Vertices[v.index])).ToList();
            foreach (var vertex in rear)
            {
                var joined = part.ToWorld(parts[i].mf.Vertices[vertex.vertexIndex]);
                // A rear vertex may meet any point of the edge before it, because the two ends are
                // not numbered in pairs. World positions are compared, so bends between parts are
                // covered.
                Assert.Contains(edge, point => Vector3.Distance(point, joined) < 1e-4f);
            }
        }
    }

    [Fact]
    public void AWholeSlimeRoadOfFiftyPartsIsBuiltWellWithinAFrame()
    {
        Launch("slimeroad", SlimeRoad_Controller.LevelKey, 1);
        var generator = SlimeRoad.roadGenerator;
        var times = new List<double>();
        for (var i = 0; i < 6; i++)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            generator.Generate(SlimeRoad_RoadGenerator_Type.BasicParts, SlimeRoad.ball.Owner.Position);
            times.Add(clock.Elapsed.TotalMilliseconds);
            // Outside the timing: the clock has been read before this frame runs.
            Game.Frames(1);
        }

        output.WriteLine($"a road of fifty parts took {string.Join(", ", times.Select(time => time.ToString("0.0")))} ms to build");
        Assert.Equal(SlimeRoad_RoadGenerator.RoadParts, generator.parts.Count);
        // The first build warms the code up; of the rest, a busy machine may preempt one, so the typical one counts.
        var typical = times.Skip(1).Order().ElementAt(2);
        // Of the five times left after the first, sorted, index 2 is the middle one, so even two
        // slow builds do not decide the result.
        Assert.True(typical < 50, $"{typical:0.0} ms");
    }
}
