using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>What the HUD over the board shows: collected sweets landing on their counters, and the score counting up.</summary>
public sealed class HudTests : GameTest
{
    [Fact]
    public void TheScoreCountsUpAtAFullBarsWorthInAboutThreeSecondsAndANewLevelStartsAtItsOwn()
    {
        new Fixture("MatchThreeSwapRule", "RGRBY", "GRBYG", "BYGRB", "YBYGR", "GRBYG").Play(Game, () =>
        {
            var label = Match3Hud.main!.scoreLabel;
            var session = SessionInfo.current!;
            Assert.Equal("0", label.Text);

            // The fixture's third star is at 7000: a second shows about 2100 of them.
            session.AddScorePoint(7000);
            Game.Wait(1);
            var shown = int.Parse(label.Text, System.Globalization.CultureInfo.InvariantCulture);
            Assert.InRange(shown, 1700, 2500);
            Game.Wait(2.6f);
            Assert.Equal("7000", label.Text);
        });
    }

    [Fact]
    public void AWinOnTheLastMoveWaitsForItsSweetsToLandAndIsAWin()
    {
        // One move: the swap lines up the three reds that the goal asks for.
        var board = new Fixture("MatchThreeSwapRule", "RGRBY", "GRBYG", "BYGRB", "YBYGR", "GRBYG")
        {
            goals = "<goal type=\"ColorCollectionGoal\"><param name=\"count\" value=\"1\" color=\"0\" />"
                + "<param name=\"count_0\" value=\"3\" color=\"0\" /></goal>",
            moves = 1,
        };
        board.Play(Game, () =>
        {
            var goal = Assert.Single(SessionInfo.current!.goals.OfType<ColorCollectionGoal>());
            var counter = Match3Hud.CounterOf(goal, ItemColor.Red);
            Assert.NotNull(counter);

            new Match3Bot(Game).Drag(new Move { from = new int2(1, 0), to = new int2(1, 1) });
            Game.WaitUntil(() => ILiveContent.live.OfType<CollectionEffect>().Any(), "a sweet to fly", 2);

            // In flight, the sweets are not yet counted, the field holds still, and the icons head for the counter.
            Assert.Equal(3, goal.colorTarget[ItemColor.Red]);
            Assert.NotEmpty(ISlotContent.gravityLockers);
            var flight = ILiveContent.live.OfType<CollectionEffect>().First();
            var start = Vector3.Distance(flight.Owner is Widget icon ? icon.ToWorld(Vector3.Zero) : default, counter.ToWorld(Vector3.Zero));
            Game.WaitUntil(() => !ILiveContent.live.OfType<CollectionEffect>().Any(), "the sweets to land", 3);
            Assert.Equal(0, goal.colorTarget[ItemColor.Red]);
            Assert.True(start > 100, $"The flight started {start} from its counter.");

            Game.WaitUntil(() => Match3Bot.Current() != Match3Bot.Outcome.Playing, "the level's end", 20);
            Assert.Equal(Match3Bot.Outcome.Won, Match3Bot.Current());

            // Its score is far below the first star's, so the win card shows no row of empty stars.
            Game.WaitUntil(() => Game.Shows("win/next"), "the win card", 10);
            Assert.Equal(0, SessionInfo.current.GetStarCount());
            Assert.False(Game.Shows("win/stars"));
        });
    }

    [Fact]
    public void RocketsComeInNoseFirstAndEveryFlightEndsOnItsTargetInTime()
    {
        new Fixture("MatchThreeSwapRule", "RGRBY", "GRBYG", "BYGRB", "YBYGR", "GRBYG").Play(Game, () =>
        {
            // Across the board, and onto the cell it starts in.
            var journeys = new[] { (new Vector3(0, 0, 0), new Vector3(400, 300, 0)), (new Vector3(200, 200, 0), new Vector3(200, 200, 0)) };
            foreach (var (from, to) in journeys)
            {
                var arrived = false;
                FieldEffects.Rocket(ChipArt.Rocket(ItemColor.Red), from, to, () => arrived = true, Color.White);
                var rocket = ILiveContent.live.OfType<RocketEffect>().Single();
                var body = (Widget)rocket.Owner;
                Assert.Contains(rocket, ISlotContent.gravityLockers);
                Game.Frames(4);
                if (from != to)
                {
                    // Drawn nose up and to the right, it is turned so that the nose leads.
                    var heading = MathF.Atan2(to.Y - body.LocalPosition.Y, to.X - body.LocalPosition.X) * 180 / MathF.PI;
                    Assert.InRange(body.LocalEuler.Z + rocket.noseAngle - heading, -60, 60);
                }

                Game.WaitUntil(() => arrived, "the rocket to arrive", FieldEffects.FlySeconds + 0.2f);
                Assert.Equal(to, body.LocalPosition);
                Assert.DoesNotContain(rocket, ISlotContent.gravityLockers);
                Game.Frames(1);
            }
        });
    }

    [Fact]
    public void AComplimentShowsItsPointsAndOneSaidOverAnotherOnlyAddsThem()
    {
        new Fixture("MatchThreeSwapRule", "RGRBY", "GRBYG", "BYGRB", "YBYGR", "GRBYG").Play(Game, () =>
        {
            var hud = Match3Hud.main!;
            var session = SessionInfo.current!;
            int Praises() => Game.PlayedSounds.Count(name => name.StartsWith("Match3Compliment", StringComparison.Ordinal));
            var (score, sounds) = (session.score, Praises());

            Feedback.Play("Mix");
            Game.Frames(2);
            Assert.True(hud.compliment.Active);
            Assert.Equal("+5", hud.complimentPoints.Text);
            Assert.Equal(sounds + 1, Praises());
            var words = hud.compliment.Label.Text;

            // Said while the first still shows: the points count, nothing else changes.
            Feedback.Play("Megamatch");
            Game.Frames(2);
            Assert.Equal(score + 15, session.score);
            Assert.Equal(("+5", words, sounds + 1), (hud.complimentPoints.Text, hud.compliment.Label.Text, Praises()));

            Game.Wait(1.4f);
            Assert.False(hud.compliment.Active);
            Feedback.Play("Megamatch");
            Game.Frames(2);
            Assert.Equal(("+10", sounds + 2), (hud.complimentPoints.Text, Praises()));
        });
    }

    [Fact]
    public void AHintFlashesAgainAndAgainUntilThePlayerMoves()
    {
        new Fixture("MatchThreeSwapRule", "RGRBY", "GRBYG", "BYGRB", "YBYGR", "GRBYG").Play(Game, () =>
        {
            static bool Flashing() => ILiveContent.GetAll<ColoredChip>().Any(chip => chip.animator?.IsPlaying(ChipClips.Flashing) == true);
            Game.WaitUntil(Flashing, "the hint", 15);

            // Past one flash and its rest, it flashes again.
            Game.Wait(ChipClips.FlashingSeconds + 1);
            Assert.True(Flashing());

            new Match3Bot(Game).Drag(new Move { from = new int2(1, 0), to = new int2(1, 1) });
            Game.WaitUntil(() => !Flashing(), "the hint to stop", 1);
        });
    }
}
