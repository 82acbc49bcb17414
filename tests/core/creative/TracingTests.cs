/*
 * Tests the tracing minigame, in which shapes form on a texture, live for a while and have to be
 * followed with a finger before they vanish. Traced shapes fill up a level and pay coins, while a
 * stray touch or an empty timer takes progress away. Launch boots the hub with or without the
 * first-visit tutorial and Enter opens the game; a test then traces by helper, or sets the
 * controller's public fields to reach a late moment quickly. Many asserts come in pairs just
 * before and just after a limit, so the waits between them add up and cannot be changed one by
 * one.
 */
namespace SlimeToy.Core.Tests;

public sealed class TracingTests : HubTest
{
    private const string BestLevelKey = "achieve_level_YekoLevelReached";

    private static YekoController Tracing => YekoController.Instance!;

    /// <summary>
    /// Level and the shapes traced within it. Three shapes fill level 1, so four traced shapes read
    /// as (2, 1).
    /// </summary>
    private static (int Level, int Traced) Progress => (Tracing.currentLevel, Tracing.currentElements);

    [Fact]
    public void EveryShapeLiesClearOfTheControlsAndCanBeTracedInItsLifeWithoutAStrayTouch()
    {
        Launch();
        // The part of the screen free of controls, from 0.17 to 0.90 of its height and over the
        // full width.
        var free = new Rect(0, 0.17f, 1, 0.73f);
        int traced = 0;
        Tracing.ShapeEnded += (_, isTraced) => traced += isTraced ? 1 : 0;
        foreach (var template in Tracing.yekoElementsTemplates)
        {
            // The current shape is removed so that the chosen template is the only one. The
            // texture must be fully clear in between, or the remains would pass for the next
            // shape's line.
            Tracing.DestroyElement(Tracing.elements[0]);
            Assert.DoesNotContain(Tracing.yekoTex.Pixels.ToArray(), pixel => pixel.A > 0);
            Tracing.AddYekoElement(template);
            Assert.All(Tracing.elements[0].points, point =>
            {
                Assert.True(free.Contains(TracingPlayer.OnScreen(point)));
                Assert.True(Tracing.yekoTex.GetPixel((int)point.X, (int)point.Y).A > 0.8f);
            });

            Game.TraceShapes(1);
            // A fail timer above 0 would mean that the finger, though it followed the shape, was
            // taken for a stray touch.
            Assert.True(Tracing.failTimer <= 0, $"{template.Owner.Name} led to a stray touch");
        }

        Assert.Equal(100, traced);
        // The levels below 12 used up 58 of the 100 shapes, and the other 42 count towards level
        // 12.
        Assert.Equal((12, 100 - 58), Progress);
        Assert.Equal(50 + 2 * 6, Crystals);
    }

    [Fact]
    public void ABeginnerTracesEveryShapeInHalfItsLife()
    {
        Launch();
        var (beginner, rounds) = (new Beginner(Game), new TracingRounds(Game));
        var slow = new List<string>();
        foreach (var template in Tracing.yekoElementsTemplates)
        {
            Tracing.DestroyElement(Tracing.elements[0]);
            Tracing.AddYekoElement(template);
            var isTraced = rounds.Play(beginner);
            Console.WriteLine($"{template.Owner.Name} {isTraced} {rounds.LastStrokeSeconds:0.00} {rounds.LastLineSeconds:0.00}");
            // The time allowed is the forming plus half the life, so a shape that is traced but
            // too late is listed as well. All the slow shapes are gathered before the assert,
            // which names them together.
            if (!isTraced || rounds.LastStrokeSeconds > Tracing.formationTime + Tracing.lifeTime / 2)
            {
                slow.Add($"{template.Owner.Name} ({rounds.LastStrokeSeconds:0.0} s)");
            }
        }

        Assert.Empty(slow);
    }

    [Fact]
    public void TheLessonIsNoBeginnersTry()
    {
        // So slow a hand traces the lesson, which stays ten seconds, and no shape of three.
        var slow = new Beginner(Game) { Speed = 100 };
        Game.Boot();
        var before = Game.Coins;
        // Null means that the level was not passed in the one try allowed. The coins then show
        // that the lesson alone was traced, paid at twice the value for level 1.
        Assert.Null(Game.BeginnerTries("tracing", level: 1, mostTries: 1, slow));
        Game.Wait(1);
        Assert.Equal(2 * Tracing.rewardForOneElement[1], Game.Coins - before);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void AMissedShapeIsNamedWholeOnScreenWhereverItLay(string language)
    {
        Game.Run($"set Language \"{language}\"");
        Launch();
        var (size, edge) = (Tracing.yekoTex.Width, Tracing.indent);
        // Four small squares at the very edge of the area where shapes may lie, one for each
        // corner. The word for a missed shape is placed by its rectangle, so these are the hardest
        // places for it.
        Rect[] corners =
        [
            new(edge.left, edge.down, 16, 16),
            new(size - edge.right - 16, edge.down, 16, 16),
            new(edge.left, size - edge.up - 16, 16, 16),
            new(size - edge.right - 16, size - edge.up - 16, 16, 16),
        ];
        var screen = WidgetSpace.Bounds;
        foreach (var corner in corners)
        {
            // A shape that is already being destroyed would be too late to move, so the loop waits
            // for a live one.
            Game.WaitUntil(() => Tracing.elements is [{ state: not YekoElementState.S3_Destroy }], "a shape");
            Tracing.elements[0].spriteRect = corner;
            Game.Run("until-shown tracing.missed 5");
            var word = Game.Find<Label>("tracing.missed");
            // The box of the label can differ from its text, so the text's own size is laid round
            // the centre of the box.
            var text = Rect.Around(word.Box.Centre, word.TextSize);
            Assert.True(screen.Contains(text.Min) && screen.Contains(text.Max), $"{word.Text} at {text} leaves the screen");
            foreach (var control in new[] { "home", "tracing.hud/panel" })
            {
                Assert.False(text.Overlaps(Game.Find<Widget>(control).Box), $"{word.Text} at {text} covers {control}");
            }

            // The next corner must not find the word of the one before still on screen.
            Game.WaitUntil(() => !Game.Shows("tracing.missed"), "the word to go");
        }
    }

    [Fact]
    public void TheTutorialComesOnceAndOnlyATracedShapePaysTwiceItsLabel()
    {
        Launch(isFirstVisit: true);
        int before = Coins;
        // Six seconds of rubbing beside the shape must neither end the lesson nor hide its hint.
        Game.Drag(0.1f, 0.8f, 0.9f, 0.8f, seconds: 6);
        Assert.True(Game.Shows("tracing.hint") && Game.Shows("home") && Game.ShowsText("+ 5"));
        Assert.False(Game.Shows("play.feel") || Game.Shows("tutorial.notice"));
        Assert.Equal(new Vector2(256), Tracing.elements[0].spriteRect.Centre, (a, b) => Vector2.Distance(a, b) < 1);

        Game.TraceShapes(1);
        // The coins are not paid at the moment of tracing but shortly after. During the long wait
        // further shapes come and go untraced, and the total still rises only by 10, twice the "+
        // 5" shown.
        Assert.Equal(before, Coins);
        Game.Wait(20);
        Assert.Equal((before + 10, (1, 1)), (Coins, Progress));

        GoHome();
        Enter();
        Assert.False(Game.Shows("tracing.hint"));
    }

    [Fact]
    public void AStrayTouchTakesTheTracedShapesAndASecondLaterTheLevelWhileTwoFingersCostNothing()
    {
        Launch();
        Game.TraceShapes(4);
        // Two fingers on the screen together are no stray touch, however long they rest there.
        Game.Engine.Input.TouchBegan(1, new Vector2(10, 300));
        Game.Engine.Input.TouchBegan(2, new Vector2(90, 300));
        Game.Wait(1.5f);
        Assert.Equal((2, 1), Progress);

        Game.Engine.Input.TouchEnded(2);
        // Lifting one finger leaves a single stray touch. After 0.9 seconds the traced shape is
        // lost but not the level; 1.1 seconds after the lift the level falls from 2 to 1.
        Game.Wait(0.9f);
        Assert.Equal((2, 0), Progress);
        Game.Wait(0.2f);
        Assert.Equal((1, 0), Progress);
    }

    [Fact]
    public void OpeningAGiftIsNoStrayTouch()
    {
        Launch();
        Game.TraceShapes(4);
        // The taps on the gift's buttons happen over the running game and must not count as
        // touches beside the shape.
        Game.Run("link slimetoy://gift?4_7_4_6_1_31_1_32_8\nwait 1\ntap gift.open\nwait 1\ntap gift.continue");
        Game.Wait(0.2f);
        Assert.Equal((2, 1), Progress);
    }

    [Fact]
    public void AnEmptyTimerCostsALevelButNotTheBestOneAndARegainedLevelPaysAgain()
    {
        Launch();
        Tracing.currentLevel = 10;
        Tracing.currentTimer = 1;
        // The level still stands after 7.9 seconds and is lost by 8.1. The stored best remains 10.
        Game.Wait(7.9f);
        Assert.Equal(10, Tracing.currentLevel);
        Game.Wait(0.2f);
        Assert.Equal((9, 10), (Tracing.currentLevel, Store.GetFloat(BestLevelKey)));

        Game.TraceShapes(7);
        // Seven shapes lead from level 9 back to 10, and reaching it pays two crystals again.
        Assert.Equal((10, 52), (Tracing.currentLevel, Crystals));

        GoHome();
        Enter();
        Game.TraceShapes(3);
        // A new visit begins at the first level again, where three shapes reach level 2, while the
        // best level is kept.
        Assert.Equal((2, 10), (Tracing.currentLevel, Store.GetFloat(BestLevelKey)));
    }

    [Fact]
    public void SparksFlyAgainForTheNextShapesAndEachShapePaysOnce()
    {
        Launch();
        var template = Tracing.yekoElementsTemplates[0];
        var sparks = new List<int>();
        foreach (int shape in Enumerable.Range(0, 3))
        {
            Tracing.DestroyElement(Tracing.elements[0]);
            Tracing.AddYekoElement(template);
            int before = Coins;
            // Read before tracing, because the third shape raises the level and with it the entry
            // that would be looked up.
            int reward = 2 * Tracing.rewardForOneElement[Tracing.currentLevel];
            Game.TraceShapes(1);
            // The sparks need this time to arrive, and the coins come with them.
            Game.Wait(2);
            Assert.Equal(before + reward, Coins);
            sparks.Add(Tracing.effectsParent.Children.Count);
        }

        // The first shape needs at least one spark for each point. Later shapes have to use the
        // same ones again, so the number of children never grows beyond the first count.
        Assert.All(sparks, count => Assert.InRange(count, template.points.Length, sparks[0]));
    }

    [Fact]
    public void WithoutSparksTheCoinsComeAtOnceAndTwoMinutesOfPlayBookAReview()
    {
        Launch();
        int before = Coins;
        Tracing.isEnablePassEffect = false;
        Game.TraceShapes(1);
        Assert.Equal(before + 10, Coins);

        // One second short of two minutes: 0.9 seconds later nothing may be booked, and 0.2 after
        // that the review has to be.
        Tracing.currentTimerToReview = 119;
        Game.Wait(0.9f);
        Assert.False(Store.Has("YekoReviewShowed"));
        Game.Wait(0.2f);
        Assert.Equal(1, Store.GetInt("YekoReviewShowed"));
    }

    [Fact]
    public void APauseKeepsTheShapeAndAStopGivesThePlayScreenBack()
    {
        Launch();
        var (shape, timer) = (Tracing.elements[0], Tracing.currentTimer);
        Tracing.StopYeko();
        Game.Wait(5);
        Tracing.StartYeko();
        // While the minigame counts as loaded this button leaves it running, so shape and timer
        // are the same objects and values as before the pause.
        Tracing.BtnGame();
        Assert.Equal((true, shape, timer), (Tracing.isStarted, Tracing.elements[0], Tracing.currentTimer));

        // With the flag off, the same button ends the game: the shapes go, their material turns
        // invisible, the coin sound is back at full volume and the play buttons return.
        BroGame.minigameLoaded = false;
        Tracing.BtnGame();
        Game.Wait(1);

        Assert.Equal((0, 0, 1), (Tracing.elements.Count, Tracing.yekoMat.Color.A, Play.soc.coinSound.Volume));
        Assert.True(Game.Shows("play.feel") && !Game.Shows("tracing.timer"));
    }

    private void Launch(bool isFirstVisit = false)
    {
        // Set before the boot, so the game already finds the tutorial marked as seen or still to
        // come.
        Store.SetInt("YekoGameWasTutorialShow", isFirstVisit ? 0 : 1);
        Game.Boot();
        Enter();
    }

    private void Enter() => Game.Run("launch tracing\nwait 0.6");
}
