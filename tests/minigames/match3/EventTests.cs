/*
 * Checks that nothing from a destroyed piece, an ended level or an earlier game start reaches what
 * comes after it. The first two tests attach a Listener to a widget in the field, raise events
 * before and after destroying that widget, and compare counts. The other two look at static state:
 * the template registry across a restart, and the level's events, flags and lists across a trip to
 * the hub.
 */
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The level events forget pieces that are gone; the registry of templates starts afresh with a game.</summary>
public sealed class EventTests : GameTest
{
    /// <summary>
    /// One counter serves both event shapes, with and without a text argument, so a call from any
    /// source shows up in the same number.
    /// </summary>
    private sealed class Listener : Component
    {
        public int heard;

        public void Hear() => heard++;

        public void HearPage(string page) => heard++;
    }

    [Fact]
    public void AListenerWhosePieceIsGoneIsSkippedEvenInTheFrameOfItsEndWhileALambdaListensUntilRemoved()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        var holder = new Widget("listener");
        var listener = new Listener();
        holder.Add(listener);
        Game.Find<Widget>("FieldArea").Add(holder);
        Game.Frames(1);

        var lambda = 0;
        void Counted() => lambda++;
        // The delegate is kept in a variable so that the removal further down takes off the same
        // one that was added.
        Action counted = Counted;
        Project.onScoreChanged += listener.Hear;
        Project.onScoreChanged += counted;
        UIAssistant.onShowPage += listener.HearPage;
        Project.ScoreChanged();
        Assert.Equal((1, 1), (listener.heard, lambda));

        // Destroyed this frame: the events skip it at once, and never call it again.
        holder.Destroy();
        Project.ScoreChanged();
        UIAssistant.main!.ShowPage(UIAssistant.main.current);
        Game.Frames(2);
        Project.ScoreChanged();
        // The lambda heard two more score changes, one in the frame of the destruction and one
        // after it, so it stands at 3. The listener stays at 1, although a page was shown as well.
        Assert.Equal((1, 3), (listener.heard, lambda));

        Project.onScoreChanged -= counted;
        Project.ScoreChanged();
        Assert.Equal(3, lambda);
    }

    [Fact]
    public void TheShopTheMapAndTheGoalsSkipAListenerWhoseOwnerIsGone()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        var holder = new Widget("listener");
        var listener = new Listener();
        holder.Add(listener);
        var field = Game.Find<Widget>("FieldArea");
        field.Add(holder);
        var location = MapLocation.Build(0);
        field.Add(location.Owner);
        Game.Frames(1);

        var goal = SessionInfo.current!.goals[0];
        BoosterStore.OnBoosterBuy += listener.HearPage;

        // The HUD listens too, to show a count as soon as it changes.
        var others = goal.changed.Count;
        // The second argument names the owner whose end silences the listener. The count of others
        // was taken before this line, so it leaves this listener out.
        goal.changed.Listen(listener.Hear, listener);
        location.onDestroy.Listen(_ => listener.heard++, listener);
        BoosterStore.GiveBooster("glove", 1);
        goal.changed.Raise();
        // One call came from the booster and one from the goal; the location has not been
        // destroyed yet.
        Assert.Equal(2, listener.heard);

        // Its owner is gone: no event calls it, though the location's listener is a lambda that names it.
        holder.Destroy();
        BoosterStore.GiveBooster("glove", 1);
        goal.changed.Raise();
        location.Owner.Destroy();
        Game.Frames(2);
        Assert.Equal(2, listener.heard);
        // The count is back to what it was before the listener joined: its entry is dropped and
        // the others stay.
        Assert.Equal(others, goal.changed.Count);
    }

    [Fact]
    public void TheRegistryIsEmptiedAndFilledAgainWhenTheGameStartsAgain()
    {
        Game.Boot();
        var names = Content.all.Select(template => template.name).ToArray();
        // Templates are looked up by name, so a name may occur only once.
        Assert.Equal(names.Length, names.Distinct().Count());
        Assert.NotNull(Content.Emit<Slot>("Slot"));

        Content.Clear();
        Assert.Empty(Content.all);
        Assert.Null(Content.Emit<Slot>("Slot"));

        Game.Restart();
        // The comparison covers order as well as names, so the registry must be filled in the same
        // sequence again.
        Assert.Equal(names, Content.all.Select(template => template.name));
        Match3Start.Launch(Game, 1, boot: false);
        Game.WaitUntil(Match3Bot.IsWaiting);
        Assert.NotEmpty(Slot.allActive);
    }

    [Fact]
    public void LeavingForTheHubMidLevelLeavesNothingOfTheLevelToTheNextVisit()
    {
        Match3Start.Launch(Game, 6);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        var heard = 0;
        Project.onLevelCreate += () => heard++;
        Project.onLevelComplete += () => heard++;
        UIAssistant.onShowPage += _ => heard++;
        (Ice.crushed, LavaChip.crushed) = (true, true);
        Game.Tap("wheel");
        Game.Wait(0.6f);
        // The wheel's controller is kept from this visit to be compared with the one of the next.
        var lights = Assert.IsType<SpinWheelDot>(SpinWheelDot.controller);
        Game.Tap("back");
        Game.Wait(0.6f);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        // Opening the wheel and going back showed pages, so the count starts again from zero here.
        heard = 0;
        var bot = new Match3Bot(Game);
        Assert.NotNull(Match3Bot.BestMove());
        bot.Drag(Match3Bot.BestMove()!);
        Game.Frames(12);

        // Home while the move still plays out.
        Game.Tap("home");
        Game.WaitForHub();
        // These are static and would outlive the level. The two crushed flags were set to true by
        // hand above, so they are false only if leaving resets them.
        Assert.Null(SessionInfo.current);
        Assert.Empty(ISlotContent.gravityLockers);
        Assert.Empty(RocketChip.stack);
        Assert.False(Ice.crushed || LavaChip.crushed);

        // The launch does without a boot, so anything the first visit left behind would still be
        // there to be seen.
        Match3Start.Launch(Game, 6, boot: false);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board again");
        // Had the three lambdas survived the trip to the hub, creating this level would have
        // raised the count.
        Assert.Equal(0, heard);
        var moves = SessionInfo.current!.GetMovesCount();
        bot.Drag(Match3Bot.BestMove()!);
        // Exactly one move must be spent, and the board must come to rest again within the limit
        // of 10.
        Game.WaitUntil(() => SessionInfo.current.GetMovesCount() == moves - 1 && Match3Bot.IsWaiting(), "a move on the new visit", 10);

        // The wheel's lights are the new visit's own.
        Game.Tap("wheel");
        Game.Wait(0.6f);
        Assert.NotSame(lights, SpinWheelDot.controller);
        Assert.True(SpinWheelDot.controller is { HasOwner: true } && !SpinWheelDot.controller.Owner.IsDestroyed);
        // The list of dots holds just as many as the new controller counts, so none of the old
        // wheel's dots remain in it.
        Assert.Equal(SpinWheelDot.controller.count, SpinWheelDot.all.Count);
    }
}
