/*
 * Sets up small boards with known sweets and checks how blocks, big objects and pearls react to
 * moves, direct hits and saving. In a Fixture the first string is the row y = 0, a letter's index
 * is its x, and a dot marks a cell without a plain sweet of its own. Play runs the given checks
 * while the board is up; they read the game's static state through At, SessionInfo.current and
 * ILiveContent, so they belong inside it. The steps within a check build on one another, since
 * each move or hit changes the board for the next. Restore takes the current session through its
 * XML and back to show what a save keeps.
 */
using System.Xml.Linq;
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>Locks, shells, gummy bears and pearls on small boards.</summary>
public sealed class BlockTests : GameTest
{
    /// <summary>
    /// The exclamation mark checks nothing at run time: a position without a slot comes back as
    /// null and fails where it is first used.
    /// </summary>
    private static Slot At(int x, int y) => Slot.HasSlot(new int2(x, y))!;

    /// <summary>
    /// Sorts by x and then y, so the expected lists do not depend on the order in which the sheet
    /// returns its cells.
    /// </summary>
    private static int2[] Sorted(string sheet) => [.. BlockSheet.CellsOf(sheet).OrderBy(cell => cell.x).ThenBy(cell => cell.y)];

    [Fact]
    public void ALockCountsTheChainsPlainSweetsAndHoldsItsChipUntilItGoes()
    {
        // The lock starts with 5 layers, and its colour 0 is read back below as red, which lets it
        // join a chain of red sweets.
        var board = new Fixture("MatchChainRule", "RRRBG", "GBRYB", "BYGRY", "YGBGR", "GBYBG")
            .On(2, 1, Fixture.Content("LockBlock", 1, ("layer", 5, 0), ("color", 0, 0)));
        board.Play(Game, () =>
        {
            var locked = At(2, 1);
            var block = Assert.IsType<LockBlock>(locked.block);
            var held = locked.chip!;
            Assert.Equal(ItemColor.Red, locked.color);
            // A locked slot has no gravity, which keeps the held chip in place; the last check
            // sees gravity return once the lock is gone.
            Assert.False(locked.gravity);
            Assert.Equal("5", block.counter!.Text);

            // Three plain sweets and the lock: the counter shows what would be left while the chain is held.
            var bot = new Match3Bot(Game);
            // The finger stays down after the trace, so the preview can be read before Game.Up
            // plays the chain. The three sweets count and the lock's own slot does not: 5 - 3 = 2.
            bot.Trace([new(0, 0), new(1, 0), new(2, 0), new(2, 1)], release: false);
            Assert.Equal("2", block.counter.Text);
            Assert.True(block.counter.Active);
            Game.Up(Finger.MouseId);
            Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");

            // Before the release only the counter showed 2; now the layers themselves have gone
            // down to it.
            Assert.Equal(2, block.layer);
            Assert.Equal("2", block.counter.Text);

            // A saved session brings the lock back with the layers it had left and its colour.
            var restored = SessionInfo.FromXml(SessionInfo.current!.ToXml(), LevelAssistant.GetDesign)!;
            var record = restored.design.slots.Single(slot => slot.position == new int2(2, 1)).block!;
            Assert.Equal(2, record["layer"].Int);
            Assert.Equal(block.color, record["color"].ItemColor);
            // The chain ran through this slot, yet neither the chip nor the lock was taken or
            // replaced, because layers were left.
            Assert.Same(held, locked.chip);
            Assert.Same(block, locked.block);

            // Hits without a chain take one layer each; the last frees the slot and its chip.
            locked.HitAndScore();
            // Called without a context, so there is no chain to count: 2 layers become 1, and the
            // next hit takes the last.
            Assert.Equal(1, block.layer);
            locked.HitAndScore();
            Game.WaitUntil(() => !block.IsAlive, "the lock to go", 3);
            Assert.Null(locked.block);
            Assert.True(locked.gravity);
            Assert.True(held.IsAlive);
        });
    }

    [Fact]
    public void AChainLongEnoughHidesTheLockCounterAndOpensItAtOnce()
    {
        // The red lock counts for the red goal beside the three red sweets.
        var board = new Fixture("MatchChainRule", "RRRBG", "GBRYB", "BYGRY", "YGBGR", "GBYBG")
        {
            goals = "<goal type=\"ColorCollectionGoal\"><param name=\"count\" value=\"1\" color=\"0\" />"
                + "<param name=\"count_0\" value=\"20\" color=\"0\" /></goal>",
        }.On(2, 1, Fixture.Content("LockBlock", 1, ("layer", 3, 0), ("color", 0, 0)));
        board.Play(Game, () =>
        {
            var block = (LockBlock)At(2, 1).block!;
            var goal = Assert.Single(SessionInfo.current!.goals.OfType<ColorCollectionGoal>());
            // The goal values the locked slot at the lock's own reward, which shows that a move
            // opening it is seen as progress towards red.
            Assert.Equal(block.destroyReward, goal.GetAssess(At(2, 1)));
            new Match3Bot(Game).Trace([new(0, 0), new(1, 0), new(2, 0), new(2, 1)], release: false);
            // Three plain sweets meet all 3 layers, so nothing would be left to show and the
            // counter is switched off while the chain is still held.
            Assert.False(block.counter!.Active);
            Game.Up(Finger.MouseId);
            Game.WaitUntil(() => !block.IsAlive, "the lock to open", 3);
            Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
            // The target of 20 reds falls by the three sweets and the lock: 20 - 4 = 16.
            Assert.Equal(16, goal.colorTarget[ItemColor.Red]);
        });
    }

    [Fact]
    public void AShellThrowsAPearlForEachSweetMatchedBesideItAndStays()
    {
        // The shell's position is its lowest corner, and it covers (0, 0) to (1, 1), the four
        // cells left as dots.
        var board = new Fixture("MatchThreeSwapRule", "..RGB", "..RBG", "GBYRY", "YGBGR", "BYGBG").Big(0, 0, "Shell", 1);
        board.Play(Game, () =>
        {
            var shell = Assert.IsType<Shell>(At(0, 0).block);
            // The covered slots share one block object, so a check on any of them speaks for the
            // whole shell.
            Assert.Same(shell, At(1, 1).block);
            // Four cells of the board touch the shell: (2, 0) and (2, 1) on its right, (0, 2) and
            // (1, 2) above it.
            Assert.Equal(4, shell.hitterSlots.Count);
            Assert.All(shell.slots, slot => Assert.Null(slot.chip));

            // Brings the red from (3, 2) to (2, 2), completing a red column at x = 2 from y = 0 to
            // 2. Its sweets at (2, 0) and (2, 1) lie beside the shell; the third touches it only
            // at a corner.
            new Match3Bot(Game).Drag(new Move { from = new int2(2, 2), to = new int2(3, 2) });
            Game.Wait(1.5f);
            Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
            // At least two and not exactly two, since sweets that fall in afterwards may match
            // beside the shell again.
            Assert.True(shell.pearlsSent >= 2, $"{shell.pearlsSent} pearls");
            Assert.True(shell.IsAlive);
            Assert.All(shell.slots, slot => Assert.Null(slot.chip));

            // An editor opens the pearl it throws; a reference to something else is put back to a pearl.
            Assert.Equal(Shell.PearlName, shell.EditPearl()!.name);
            shell.reference = "SimpleChip";
            Assert.Equal(Shell.PearlName, shell.EditPearl()!.name);
            Assert.Equal(Shell.PearlName, shell.reference);
        });
    }

    [Fact]
    public void IceAndDirtAreSheetsOverTheirLiveCellsAndABrokenPieceLeavesThem()
    {
        // The empty generator keeps new sweets from coming in, so only the hit below changes the
        // board.
        var board = new Fixture("MatchThreeSwapRule", "GBYGB", "RGRRY", "BRBYG", "YRBGY", "GYGBY") { generator = "" }
            .On(0, 0, Fixture.Content("Ice", 1))
            .On(1, 0, Fixture.Content("Ice", 1))
            .On(4, 4, Fixture.Content("Dirt", 2, ("layer", 2, 0)))
            .On(3, 4, Fixture.Content("Dirt", 2, ("layer", 1, 0)));
        board.Play(Game, () =>
        {
            Assert.Equal([new int2(0, 0), new int2(1, 0)], Sorted(BlockSkins.Ice));
            // A sheet for layer n covers the cells with at least n layers: the dirt with 2 at (4,
            // 4) is in sheets 1 and 2, the one with 1 at (3, 4) only in sheet 1, and sheet 3 stays
            // empty.
            Assert.Equal([new int2(3, 4), new int2(4, 4)], Sorted(BlockSkins.Dirt(1)));
            Assert.Equal([new int2(4, 4)], BlockSheet.CellsOf(BlockSkins.Dirt(2)));
            Assert.Empty(BlockSheet.CellsOf(BlockSkins.Dirt(3)));

            // The sheet draws the ice, so its own picture is hidden until it breaks.
            var ice = Assert.IsType<Ice>(At(0, 0).block);
            Assert.Equal(0, ice.Picture.Alpha);
            At(0, 0).HitAndScore();
            Game.Wait(0.1f);
            // The sheet must have given up the cell within 0.1 of the hit, while the block itself
            // may take longer to go.
            Assert.Equal([new int2(1, 0)], BlockSheet.CellsOf(BlockSkins.Ice));
            Game.WaitUntil(() => !ice.IsAlive, "the ice to go", 3);
        });
    }

    [Fact]
    public void APlainThreeGathersToTheSweetThatWasSwappedIn()
    {
        // Swapping (3, 0) with (2, 0) turns RRGRB into RRRGB. The sweet swapped in ends at x = 2,
        // so the one at x = 0 has the longest way to go.
        var board = new Fixture("MatchThreeSwapRule", "RRGRB", "GBYGY", "BYBYG", "YGYBR") { generator = "" };
        board.Play(Game, () =>
        {
            var outer = At(0, 0).chip!;
            var home = outer.Picture.LocalPosition.X;
            new Match3Bot(Game).Drag(new Move { from = new int2(3, 0), to = new int2(2, 0) });
            var furthest = home;
            // The chip is followed frame by frame because its movement can only be seen while it
            // lives. The loop gives up after 120 frames, and the check after it then fails on a
            // chip that is still there.
            for (var frame = 0; frame < 120 && outer.IsAlive; frame++)
            {
                furthest = Math.Max(furthest, outer.Picture.LocalPosition.X);
                Game.Frames(1);
            }

            Assert.False(outer.IsAlive);
            // Passing one slot_offset rules out a small shake and a chip that vanishes where it
            // stood.
            Assert.True(furthest - home > Project.slot_offset, $"moved {furthest - home} towards the middle");
        });
    }

    [Fact]
    public void ABiscuitLosesALayerForEachMatchedSweetBesideIt()
    {
        // One swap makes an L round the corner below-left of the biscuit: two of its sweets touch it. No refill, so
        // nothing else falls in beside it.
        var board = new Fixture("MatchThreeSwapRule", "GBYGB", "RGRRY", "BR.YG", "YRBGY", "GYGBY") { generator = "" }
            .On(2, 2, Fixture.Content("Sandwich", 1, ("layer", 3, 0)));
        board.Play(Game, () =>
        {
            var biscuit = Assert.IsType<Sandwich>(At(2, 2).block);
            Assert.Equal(3, biscuit.layer);
            // Makes reds at (1, 1), (2, 1), (3, 1) and at (1, 2), (1, 3). Of these only (2, 1) and
            // (1, 2) share a side with the biscuit.
            new Match3Bot(Game).Drag(new Move { from = new int2(0, 1), to = new int2(1, 1) });
            Game.Wait(1.5f);
            Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
            // Two touching sweets take two layers, 3 - 2 = 1. One layer for the whole match would
            // leave 2, and one for each of its five sweets would leave none.
            Assert.Equal(1, biscuit.layer);
            Assert.True(biscuit.IsAlive);
        });
    }

    [Fact]
    public void AGummyBearIsFreedOnlyOnceNoDirtIsLeftOverIt()
    {
        // One dirt lies on the bear's corner (0, 0) and the other on (1, 2), both within its
        // slots, so cleaning either alone must not free it.
        var dirt = Fixture.Content("Dirt", 2, ("layer", 1, 0));
        var board = new Fixture("MatchThreeSwapRule", "RGBY", "GBYR", "BYRG", "YRGB")
            .On(0, 0, dirt).On(1, 2, dirt).Big(0, 0, GummyBearGoal.BearName, 2);
        board.goals = "<goal type=\"GummyBearGoal\" />";
        board.Play(Game, () =>
        {
            var bear = Assert.Single(ILiveContent.GetAll<GummyBear>());
            var goal = Assert.Single(SessionInfo.current!.goals.OfType<GummyBearGoal>());
            // Six slots from (0, 0) on, two wide and three high. The bear is among a slot's
            // modifiers and not its block, so dirt can lie over it.
            Assert.Equal(6, bear.slots.Count);
            Assert.Contains(bear, At(1, 1).modifiers);
            Assert.Equal(1, goal.GetCurrentCounters().Single().remaining);
            var saved = Restore();
            // The save holds the bear once, by its position, however many slots it covers.
            Assert.Equal(new int2(0, 0), Assert.Single(saved.design.bigObjects).position);
            Assert.Equal(GummyBearGoal.BearName, saved.design.bigObjects[0].content.name);

            // A match that cleans one dirt leaves the bear under the other; a hit on a clean slot of it does nothing.
            At(0, 0).HitAndScore(new HitContext([At(0, 0), At(2, 0)], HitReason.Matching));
            At(0, 1).HitAndScore(new HitContext(HitReason.Matching));
            Game.Wait(0.5f);
            Assert.True(bear.IsAlive);
            // The dirt at (1, 2) is still there, so the bear must not even have begun to go.
            Assert.False(bear.destroying);

            // Cleans the last dirt, and the same hit is enough to free the bear; no further hit on
            // it is needed.
            At(1, 2).HitAndScore(new HitContext([At(1, 2), At(2, 2)], HitReason.Matching));
            Game.WaitUntil(() => !bear.IsAlive, "the bear to go", 3);

            // It is counted once its picture lands on the counter.
            Game.WaitUntil(goal.IsComplete, "the bear to land on its counter", 2);

            // A freed bear stays freed in a saved session, while the design keeps its own.
            Assert.Empty(Restore().design.bigObjects);
            // Loaded anew from the level's design, which shows that freeing the bear changed the
            // session only.
            Assert.Single(LevelAssistant.GetDesign(SessionInfo.current.level)!.Load().bigObjects);
        });
    }

    [Fact]
    public void ASavedSessionWritesEachBigObjectOnceAndReadsOneSavedBeforeFromTheSlotsItCovered()
    {
        var board = new Fixture("MatchThreeSwapRule", "..RGB", "..RBG", "GBYRY", "YGBGR", "BYGBG").Big(0, 0, "Shell", 1);
        board.Play(Game, () =>
        {
            var text = SessionInfo.current!.ToXml();
            var root = XElement.Parse(text);
            // Fetched while the list still has its entry; further down the list is emptied to
            // imitate an older save.
            var shell = Assert.Single(root.Element("bigObjects")!.Elements());
            Assert.Equal(("Shell", "(0, 0)"), (shell.Name.LocalName, shell.Attribute("position")!.Value));
            Assert.DoesNotContain(root.Element("slots")!.Descendants(), element => element.Name == "Shell");
            var restored = SessionInfo.FromXml(text, LevelAssistant.GetDesign)!;
            Assert.Equal(new int2(0, 0), Assert.Single(restored.design.bigObjects).position);
            Assert.All(restored.design.slots, slot => Assert.DoesNotContain(slot.content, item => item.name == "Shell"));

            // Before, the list stayed empty and every covered slot held the shell.
            root.Element("bigObjects")!.RemoveNodes();
            foreach (var slot in root.Element("slots")!.Elements())
            {
                // Matches (0, 0), (1, 0), (0, 1) and (1, 1), the four cells the shell covers, and
                // puts a shell element into each.
                if (int2.Parse(slot.Attribute("position")!.Value) is { x: < 2, y: < 2 })
                {
                    slot.Add(new XElement("Shell"));
                }
            }

            var old = SessionInfo.FromXml(root.ToString(), LevelAssistant.GetDesign)!;
            // The four entries must be read as one shell at their lowest corner, not as four
            // shells, and the slots must no longer list it.
            Assert.Equal(new int2(0, 0), Assert.Single(old.design.bigObjects).position);
            Assert.All(old.design.slots, slot => Assert.DoesNotContain(slot.content, item => item.name == "Shell"));
        });
    }

    /// <summary>
    /// Writes the session as it stands at the call and reads it into a separate object, so the
    /// board in play goes on unchanged and a later call sees later progress.
    /// </summary>
    private static SessionInfo Restore() => SessionInfo.FromXml(SessionInfo.current!.ToXml(), LevelAssistant.GetDesign)!;

    [Fact]
    public void APearlPutOnAPlainSweetStaysWildAndMatchesSweetsOfAnyColour()
    {
        var board = new Fixture("MatchThreeSwapRule", "RRGBY", "GBYRG", "BYRGB", "YGBYR", "GBYBG");
        board.Play(Game, () =>
        {
            // Given no colour, a pearl in place of a green sweet used to turn green and match only greens.
            var pearl = Assert.IsType<Pearl>(FieldAssistant.Add(Content.Get(Shell.PearlName)!, At(2, 0), ItemColor.Unknown));
            // The slot's colour is checked along with the pearl's, because it has to turn wild too
            // and not keep the green of the sweet replaced.
            Assert.Equal((ItemColor.Universal, ItemColor.Universal), (pearl.color, At(2, 0).color));
            var rule = Assert.IsType<MatchThreeSwapRule>(SessionInfo.current!.rule);

            // The row now reads red, red, pearl, blue: the pearl completes the two reds on its
            // left, which makes 3.
            var reds = rule.MatchAnaliz(At(2, 0))!;
            Assert.Equal((ItemColor.Red, 3), (reds.color, reds.count));
            Assert.Contains(pearl, reds.contents);

            At(0, 0).chip!.Repaint(ItemColor.Blue);
            At(1, 0).chip!.Repaint(ItemColor.Blue);
            // With the two reds repainted, the pearl joins blues on both sides, at x = 0, 1 and 3,
            // which makes 4. The same pearl served as red before, so a match must leave no colour
            // on it.
            var blues = rule.MatchAnaliz(At(2, 0))!;
            Assert.Equal((ItemColor.Blue, 4), (blues.color, blues.count));
            Assert.Equal(ItemColor.Universal, pearl.color);

            // A colour asked for outright does not paint it either; a plain sweet still takes its colour.
            var asked = Assert.IsType<Pearl>(FieldAssistant.Add(Content.Get(Shell.PearlName)!, At(4, 0), ItemColor.Red));
            Assert.Equal(ItemColor.Universal, asked.color);
            var sweet = Assert.IsAssignableFrom<IColored>(FieldAssistant.Add(Content.Get("SimpleChip")!, At(1, 1), ItemColor.Unknown));
            // The sweet replaced at (1, 1) was blue, and a plain sweet given no colour takes that
            // over.
            Assert.Equal(ItemColor.Blue, sweet.color);
        });
    }

    [Fact]
    public void PearlsFromTheMenuDropEightAndThenTwoEveryFifthMove()
    {
        // The 30 moves leave room for the five played below without the level running out of them.
        var board = new Fixture("MatchChainRule", "RRGBY", "GBRYG", "BYGRB", "YGBGR", "GBYBG") { moves = 30 };
        board.Play(Game, () =>
        {
            // The provider is one of the rule's reactions only once the booster named at the start
            // has taken effect, so the test waits for it before reading it.
            Game.WaitUntil(() => SessionInfo.current!.rule.reactions.OfType<ChipsProvider>().Any(), "the pearls to drop", 8);
            var provider = SessionInfo.current!.rule.reactions.OfType<ChipsProvider>().Single();
            Assert.Equal(8, provider.added);
            Assert.Equal(8, ILiveContent.GetAll<Pearl>().Count(each => each.color == ItemColor.Universal && each.slot?.color == ItemColor.Universal));
            // The booster is used up from the profile's stock by the time its pearls are on the
            // board.
            Assert.Equal(0, UserProfile.current[ItemID.pearl]);
            var bot = new Match3Bot(Game) { thinkSeconds = 0 };
            bot.PlayMoves(Match3Bot.Policy.Random, 4);
            // Letting the board settle first means that pearls dropped too early, on the fourth
            // move, would show in the count.
            Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
            Assert.Equal(8, provider.added);

            // A saved session brings the dropping back, counted as far as it had got.
            var again = Assert.IsType<ChipsProvider>(Assert.Single(Restore().providers));
            // The moves counted so far are saved along with the period of 5; otherwise a restored
            // session would start its count again and drop the next pearls late.
            Assert.Equal((provider.moves, 5, 2, 3), (again.moves, again.movesPeriod, again.count.min, again.count.max));
            Assert.Equal([Shell.PearlName], again.chips);
            bot.PlayMoves(Match3Bot.Policy.Random, 1);
            // The fifth move brings two more: 8 + 2 = 10. The drop follows the move, so it is
            // waited for.
            Game.WaitUntil(() => provider.added == 10, "two more pearls", 5);
        }, start: "booster.pearl");
    }
}
