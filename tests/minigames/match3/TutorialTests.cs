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
        var started = 0;
        Assert.False(SessionInfo.current!.settings.sBoostersEnable);
        Assert.False(Game.Shows("play"));
        Assert.False(Game.Shows("shop"));
        Game.Tap("bubble.next");
        Game.WaitUntil(() => Game.Shows("bubble.next") && ActionSay.Bubble is { clicked: false }, "the words about the swap");
        Game.Tap("bubble.next");
        Game.WaitUntil(() => Slot.interactive is { Count: 2 }, "the limit on the field");
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");

        // The boosters stay folded away, their wand too, while the tutorial speaks.
        Assert.False(Game.Shows("boosters.open"));

        // A swap elsewhere is refused; the taught one is taken.
        var moves = SessionInfo.current.GetMovesCount();
        var bot = new Match3Bot(Game);
        var refused = ((MatchThreeSwapRule)SessionInfo.current.rule).FindMoves().First(move => !Slot.interactive!.Contains(move.from));
        bot.Drag(refused);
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
            character.SetPose("Sleepy");
            Assert.Null(character.currentPose);
            Assert.All(character.poses, pose => Assert.False(pose.Owner.Active));
            bubble.Say("Still there?", character);
            Assert.False(bubble.arrow.Active);
            Assert.Null(bubble.arrowConnector);

            var hand = OnField<DialogueHelper>("DialogueHelper");
            var slot = Slot.all[new int2(1, 1)];
            foreach (var mode in Enum.GetValues<DialogueHelper.LoopingMode>())
            {
                (hand.loopingMode, hand.autohide) = (mode, false);
                hand.Show([slot.position]);
                Game.Wait(0.3f);
                var rest = hand.Hand.LocalPosition;
                Assert.InRange(Vector3.Distance(rest, slot.LocalPosition), 0, Project.slot_offset);
                for (var i = 0; i < 10; i++)
                {
                    Game.Frames(4);
                    Assert.Equal(rest, hand.Hand.LocalPosition);
                }
            }
        });
    }

    [Fact]
    public void TheHandAndTheSpotlightStayThroughATapGoWithAMoveAndFadeOnceHoweverOftenTheyAreHidden()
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
            Game.Down(Finger.MouseId, tapped.X, tapped.Y);
            Game.Up(Finger.MouseId);
            Game.Wait(0.6f);
            Assert.True(light.IsShown());
            Assert.Equal(1, hand.Hand.Alpha);

            var moves = SessionInfo.current!.GetMovesCount();
            new Match3Bot(Game).Drag(new Move { from = new int2(3, 0), to = new int2(2, 0) });
            Game.WaitUntil(() => SessionInfo.current.GetMovesCount() < moves, "the move", 3);
            Game.Wait(0.6f);
            Assert.False(light.IsShown());
            Assert.False(((Widget)light.Owner).Active);
            Assert.Empty(hand.slots);
            Assert.Equal(0, hand.Hand.Alpha);

            // Hidden a second time while it fades, it goes on fading from where it was, never brighter.
            var veil = (Widget)light.Owner;
            light.autohide = false;
            light.Light([new(1, 1)]);
            Game.Wait(0.6f);
            light.Run(light.Hide(kill: false));
            Game.Wait(0.1f);
            var last = veil.Alpha;
            light.Run(light.Hide(kill: false));
            for (var frame = 0; frame < 60 && veil.Active; frame++)
            {
                Assert.True(veil.Alpha <= last + 1e-4f, $"The fade rose from {last} to {veil.Alpha}.");
                last = veil.Alpha;
                Game.Frames(1);
            }

            Assert.False(light.IsShown());

            // Lit again before a fade has ended, it stays lit.
            light.Light([new(1, 1)]);
            Game.Wait(0.6f);
            light.Run(light.Hide(kill: false));
            Game.Wait(0.1f);
            light.Light([new(2, 2)]);
            Game.Wait(0.6f);
            Assert.True(light.IsShown());
            Assert.True(veil.Active);
            Assert.Equal(1, veil.Alpha);
        });
    }

    // A tutorial's piece made from its template and put on the field, as the tutorial's actions put it.
    private static T OnField<T>(string template) where T : ILiveContent
    {
        var piece = Content.Emit<T>(template)!;
        FieldAssistant.main!.sceneFolder!.Add(piece.Owner);
        return piece;
    }
}
