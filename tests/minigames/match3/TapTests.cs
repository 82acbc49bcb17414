/*
 * Plays tap-rule boards laid out by hand and compares chosen chips before and after a single tap.
 * The strings run from row 0 upward, and a chip is looked up by column and row. Chips are fetched
 * before the tap, so the checks follow those same objects whatever their slots hold later.
 */
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>A tapped group pulls the sweets around it toward where it gathers, and they spring back to their slots.</summary>
public sealed class TapTests : GameTest
{
    [Fact]
    public void ATappedGroupPullsTheNearSweetsAndLeavesTheFarOnes()
    {
        var board = new Fixture("MatchClickRule", "RRGBY", "GBYRG", "BYGBR", "YGBYG", "GBYRB", "RYGBY");
        board.Play(Game, () =>
        {
            IChip Chip(int x, int y) => Slot.HasSlot(new int2(x, y))!.chip!;
            // The tapped group is the two R sweets at (0, 0) and (1, 0). The sweet at (2, 0) must
            // therefore be pulled left, with negative X, and the one at (0, 1) down, with negative
            // Y.
            var beside = Chip(2, 0);
            var above = Chip(0, 1);
            var far = Chip(4, 5);
            var at = Match3Bot.Fraction(new int2(0, 0));
            // The page is still fading in for a moment after the board first waits.
            Game.Wait(0.3f);
            Game.Tap(at.X, at.Y);
            // The pull has to be caught while it lasts, since impulses are back at zero when the
            // board waits again.
            Game.WaitUntil(() => beside.impuls != Vector3.Zero, "the sweet beside to be pulled", 1);
            Assert.True(beside.impuls.X < 0, $"pulled by {beside.impuls}");
            Assert.True(above.impuls.Y < 0, $"pulled by {above.impuls}");
            Assert.Equal(Vector3.Zero, far.impuls);

            Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
            Assert.All(Slot.allActive.Values.Select(slot => slot.chip).OfType<IChip>(), chip =>
            {
                Assert.Equal(Vector3.Zero, chip.impuls);
                Assert.Equal(Vector3.Zero, chip.Offset);
            });
        });
    }

    [Fact]
    public void AGreyBombOfTheTapRuleBlastsOnlyItsEightNeighbours()
    {
        // The dot at column 2 of row 2 marks the cell where the bomb is placed.
        var board = new Fixture("MatchClickRule", "RGBYR", "GBYRG", "BY.BY", "YRBYR", "GBYRB").On(2, 2, Fixture.Content("GrayBomb", 0));
        board.Play(Game, () =>
        {
            IChip Chip(int x, int y) => Slot.HasSlot(new int2(x, y))!.chip!;
            var rule = (MatchClickRule)SessionInfo.current!.rule;
            Assert.Equal(["GrayBomb", "HorizontalGrayBomb", "VerticalGrayBomb", "GreyRocket"], rule.combinations.Select(each => each.bomb));
            Assert.IsType<GrayBomb>(Chip(2, 2));
            var ring = Sides.allSides.Select(side => Chip(2 + side.X(), 2 + side.Y())).ToArray();
            // These lie two cells from the bomb, straight or diagonally, so a blast reaching along
            // a row, column or diagonal would be noticed.
            var further = new[] { Chip(0, 0), Chip(4, 4), Chip(2, 0), Chip(0, 2), Chip(4, 2), Chip(2, 4) };
            Game.Wait(0.3f);
            var at = Match3Bot.Fraction(new int2(2, 2));
            Game.Tap(at.X, at.Y);
            // The board is already waiting when tapped, so this pause lets the blast begin before
            // the next wait can be satisfied.
            Game.Wait(1);
            Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
            Assert.All(ring, chip => Assert.False(chip.IsAlive));
            Assert.All(further, chip => Assert.True(chip.IsAlive));
        });
    }
}
