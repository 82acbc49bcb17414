/*
 * Tests the tutorials in two ways: as a player meets them, by storing a level, launching the game
 * and tapping through the bubbles, and piece by piece, by putting a character, bubble, hand or
 * spotlight on a running field and calling it directly. The level number has to be stored before
 * the launch, because it decides which level opens. Waits on a condition cover steps of unknown
 * length, and short fixed waits let a fade end before its result is read.
 */
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The first level's tutorial played by pointer: words, a spotlight, one allowed swap, and never again.</summary>
public sealed class TutorialTests : GameTest
{
    [Fact]
    public void TheFirstTutorialLetsOnlyItsSwapThroughAndIsMarkedDone()
    {
        Store.SetInt(Match3Controller.LevelKey, 1);
        Game.Boot();
        Game.Launch("match3");
        Game.WaitUntil(() => Game.Shows("bubble.next"), "the tutorial's first words", 8);
        // Stays at zero unless the replay raises the start event: the handler that counts is
        // attached only after the first run has ended.
        var started = 0;
        Assert.False(SessionInfo.current!.settings.sBoostersEnable);
        Assert.False(Game.Shows("play"));
        Assert.False(Game.Shows("shop"));
        Game.Tap("bubble.next");
        // The button alone cannot tell the second words from the first, so the wait also asks for
        // a bubble that has not been clicked; without it the next tap could land on words already
        // dismissed.
        Game.WaitUntil(() => Game.Shows("bubble.next") && ActionSay.Bubble is { clicked: false }, "the words about the swap");
        Game.Tap("bubble.next");
        // While the limit stands Slot.interactive holds two cells; it is null again once the
        // tutorial is over.
        Game.WaitUntil(() => Slot.interactive is { Count: 2 }, "the limit on the field");
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");

        // The boosters stay folded away, their wand too, while the tutorial speaks.
        Assert.False(Game.Shows("boosters.open"));

        // A swap elsewhere is refused; the taught one is taken.
        var moves = SessionInfo.current.GetMovesCount();
        var bot = new Match3Bot(Game);
        // The move comes from the rule's own list, so it is refused for where it starts and not
        // for lining nothing up.
        var refused = ((MatchThreeSwapRule)SessionInfo.current.rule).FindMoves().First(move => !Slot.interactive!.Contains(move.from));
        bot.Drag(refused);
        // A swap let through by mistake gets a second to be counted before the counter is
        // compared.
        Game.Wait(1);
        Assert.Equal(moves, SessionInfo.current.GetMovesCount());
        bot.Drag(new Move { from = new int2(4, 3), to = new int2(3, 3) });
        Game.WaitUntil(() => SessionInfo.current.GetMovesCount() == moves - 1, "the taught swap", 3);
        Game.WaitUntil(() => Game.Shows("bubble.next") && ActionSay.Bubble is { clicked: false }, "the words about goals", 8);
        Game.Tap("bubble.next");
        Game.WaitUntil(() => Store.Has(Dialogue.Mark(1)), "the tutorial to end", 8);
        Assert.Null(Slot.interactive);
        Assert.True(SessionInfo.current.settings.sBoostersEnable);
        Assert.True(Game.Shows("shop"));
        Assert.True(Game.Shows("boosters.open"));

        // Played again, the level starts with no words and no events.
        Dialogue.OnLevelTutorialStart += () => started++;
        Game.Tap("restart");
        Game.WaitUntil(() => SessionInfo.current is { isPlaying: true }, "the level again", 8);
        // Words that came late would be missed by an immediate check, so a second passes before
        // their absence is asserted.
        Game.Wait(1);
        Assert.False(Game.Shows("bubble.next"));
        Assert.Equal(0, started);
        Assert.True(SessionInfo.current!.settings.sBoostersEnable);
    }

    // A board whose one taught swap, (3, 0) onto (2, 0), lines up three reds along the bottom.
    private static readonly Fixture Taught = new("MatchThreeSwapRule", "RRGR", "GBYB", "BYBY", "YGYG");

    [Fact]
    public void APoseNotFoundHidesEveryPoseAndTheArrowAndAOneSlotPathKeepsTheHandOnItsSlot()
    {
        Taught.Play(Game, () =>
        {
            var character = OnField<Character>("Character.Mint");
            var bubble = OnField<SpeechBubble>("SpeechBubble");
            character.SetPose("Happy");
            Assert.Equal(["Happy"], character.poses.Where(pose => pose.Owner.Active).Select(pose => pose.Owner.Name));
            bubble.Say("Hello", character);
            Assert.True(bubble.arrow.Active);
            // No pose of this character answers to this name, so the current pose becomes null and
            // the happy one is switched off too.
            character.SetPose("Sleepy");
            Assert.Null(character.currentPose);
            Assert.All(character.poses, pose => Assert.False(pose.Owner.Active));
            // The bubble speaks again now that the character has no pose to point at: the arrow
            // goes off and its connector is null.
            bubble.Say("Still there?", character);
            Assert.False(bubble.arrow.Active);
            Assert.Null(bubble.arrowConnector);

            var hand = OnField<DialogueHelper>("DialogueHelper");
            var slot = Slot.all[new int2(1, 1)];
            foreach (var mode in Enum.GetValues<DialogueHelper.LoopingMode>())
            {
                (hand.loopingMode, hand.autohide) = (mode, false);
                // The path is a single point, so no looping mode has anywhere to move the hand.
                hand.Show([slot.position]);
                Game.Wait(0.3f);
                var rest = hand.Hand.LocalPosition;
                Assert.InRange(Vector3.Distance(rest, slot.LocalPosition), 0, Project.slot_offset);
                // Forty frames in all, sampled every fourth, so a slow drift shows as well as a
                // jump.
                for (var i = 0; i < 10; i++)
                {
                    Game.Frames(4);
                    Assert.Equal(rest, hand.Hand.LocalPosition);
                }
            }
        });
    }

    [Fact]
    public void TheHandAndTheSpotlightStayThroughATapAndGoWithAMove()
    {
        Taught.Play(Game, () =>
        {
            var hand = OnField<DialogueHelper>("DialogueHelper");
            var light = OnField<SlotHighlight>("SlotHighlight");
            light.Prepare();
            List<int2> taught = [new(3, 0), new(2, 0)];
            hand.Show(taught);
            light.Light(taught);
            Game.Wait(0.6f);

            // A tap on a sweet is not a move: both stay.
            var tapped = Match3Bot.Fraction(new int2(0, 3));
            // Pressed and released at one point with no movement between, which makes it a tap and
            // not a drag.
            Game.Down(Finger.MouseId, tapped.X, tapped.Y);
            Game.Up(Finger.MouseId);
            Game.Wait(0.6f);
            Assert.True(light.IsShown());
            Assert.Equal(1, hand.Hand.Alpha);

            var moves = SessionInfo.current!.GetMovesCount();
            // The bottom row RRGR becomes RRRG, a line of three, so the swap is accepted and
            // spends a move.
            new Match3Bot(Game).Drag(new Move { from = new int2(3, 0), to = new int2(2, 0) });
            Game.WaitUntil(() => SessionInfo.current.GetMovesCount() < moves, "the move", 3);
            Game.Wait(0.6f);
            Assert.False(light.IsShown());
            Assert.False(((Widget)light.Owner).Active);
            Assert.Empty(hand.slots);
            Assert.Equal(0, hand.Hand.Alpha);
        });
    }

    // A tutorial's piece made from its template and put on the field, as the tutorial's actions put it.
    private static T OnField<T>(string template) where T : ILiveContent
    {
        // The piece is not part of the scene until its owner is added to the field's folder, and
        // that folder needs a running board, so call this only from inside a played fixture.
        var piece = Content.Emit<T>(template)!;
        FieldAssistant.main!.sceneFolder!.Add(piece.Owner);
        return piece;
    }

    /// <summary>The tutorials whose bubble speaks while cells are lit, and how many bubbles come before.</summary>
    public static TheoryData<int, int> LitWords => new() { { 1, 1 }, { 3, 1 }, { 18, 1 }, { 20, 1 } };

    [Theory]
    [MemberData(nameof(LitWords))]
    public void TheBubbleCoversNoLitCell(int level, int before)
    {
        Store.SetInt(Match3Controller.LevelKey, level);
        Game.Boot();
        Game.Launch("match3");
        for (var i = 0; i < before; i++)
        {
            Game.WaitUntil(() => Game.Shows("bubble.next") && ActionSay.Bubble is { clicked: false }, "words", 8);
            Game.Tap("bubble.next");
        }

        Game.WaitUntil(() => Game.Shows("bubble.next") && ActionSay.Bubble is { clicked: false }, "the lit words", 8);
        Game.Wait(0.5f);
        // Read while the words still wait for their tap, when the cells are lit. The check for an
        // empty list matters, since the loop below would pass with nothing to compare.
        var lit = ActionHighlightSlots.LitCells().ToList();
        Assert.NotEmpty(lit);
        var shown = Widgets.InView();
        var bubble = ActionSay.Bubble!.Owner;
        // The name is not enough to pick the bubble's own plate, so it must also lie under the
        // bubble; Single fails the test if none or several fit.
        var plate = shown.Single(item => item.Widget.Name == "plate" && item.Widget.IsUnder(bubble)).Box;
        foreach (var cell in lit)
        {
            // Goes from the lit widget to the slot that owns it, then to the picture of the slot's
            // content, whose box on screen is what the bubble must leave free.
            var chip = Slot.allActive.Values.Single(slot => slot.Owner == cell).GetCurrentContent()!.Picture;
            var box = shown.Single(item => item.Widget == chip).Box;
            Assert.False(plate.Overlaps(box), $"the bubble {plate} covers the lit cell {box}");
        }
    }

    // The spotlight's fades last a quarter of a second.
    private const float Fade = 0.25f;

    [Fact]
    public void ASpotlightHiddenTwiceFadesOnceAndALightDuringTheFadeStays()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        var light = Content.Emit<SlotHighlight>("SlotHighlight")!;
        FieldAssistant.main!.sceneFolder!.Add(light.Owner);
        light.Prepare();
        // With hiding by itself turned off, only the explicit calls below put the light out.
        light.autohide = false;
        var cells = Slot.allActive.Keys.Take(2).ToList();
        light.Light(cells);
        Game.Wait(Fade + 0.1f);
        Assert.Equal(cells, light.renderer.slots);

        // Two hides: the second waits for the first fade, and both are done after one.
        var first = light.Run(light.Hide(kill: false));
        // The second hide starts 0.125 s into the first, and the check comes at 0.35 s. One shared
        // fade of 0.25 s is over by then; a full fade of its own would last until 0.375 s.
        Game.Wait(Fade / 2);
        var second = light.Run(light.Hide(kill: false));
        Game.Wait(Fade / 2 + 0.1f);
        Assert.True(first.IsDone && second.IsDone);
        Assert.False(light.IsShown());
        Assert.Empty(light.renderer.slots);

        // A new light while the old one fades is not put out by the fade's end.
        light.Light(cells);
        Game.Wait(Fade + 0.1f);
        light.Run(light.Hide(kill: false));
        Game.Wait(Fade / 2);
        // Lit 0.125 s into the fade, and with one cell instead of two, so the slots checked at the
        // end can only be those of the new light. The old fade would have ended well before that
        // check.
        light.Light([cells[0]]);
        Game.Wait(Fade + 0.1f);
        Assert.True(light.IsShown() && light.Owner.ActiveInTree);
        Assert.Equal(1, ((Widget)light.Owner).Alpha);
        Assert.Equal([cells[0]], light.renderer.slots);
    }
}
