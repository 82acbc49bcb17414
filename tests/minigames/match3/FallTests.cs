using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The two falling rules under a biscuit that stands over empty cells.</summary>
public sealed class FallTests : GameTest
{
    private static Slot At(int x, int y) => Slot.HasSlot(new int2(x, y))!;

    [Fact]
    public void AHoleLeftWhileTheRuleWaitsIsFilledFromAboveBeforeTheNextMove()
    {
        var board = new Fixture("MatchThreeSwapRule", "RGBY", "GBYR", "BYRG", "YRGB");
        board.Play(Game, () =>
        {
            Game.WaitUntil(Match3Bot.IsWaiting, "the board to settle");
            var above = At(1, 2).chip!;

            // A chip that breaks late, as a long clip does, empties its cell with no match counted.
            At(1, 1).chip!.Hide();
            At(1, 1).chip = null;
            Game.WaitUntil(() => At(1, 1).chip == above, "the chip above to fall into the hole", 2);
            Game.WaitUntil(Match3Bot.IsWaiting, "the board to settle again");
            Assert.All(Slot.allActive.Values, slot => Assert.NotNull(slot.chip));
        });
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("Straight", false)]
    [InlineData("Realistic", true)]
    public void CellsUnderABiscuitFillOnlyWhereChipsSlideDiagonally(string physic, bool filled)
    {
        // Rows from the bottom; the biscuit at (1, 2) has three layers and the two cells under it start empty.
        var board = new Fixture("MatchThreeSwapRule", "R.GB", "G.YR", "B.RG", "YRGB")
        {
            physic = physic,
        }.On(1, 2, Fixture.Content("Sandwich", 1, ("layer", 3, 0)));
        board.Play(Game, () =>
        {
            Game.Wait(1);
            Game.WaitUntil(Match3Bot.IsWaiting, "the board to settle");
            Assert.Equal(physic == "Realistic" ? typeof(RealisticChipPhysic) : typeof(StraightChipPhysic),
                SessionInfo.current!.chipPhysic.GetType());
            Assert.IsType<Sandwich>(At(1, 2).block);
            Assert.Equal(filled, At(1, 1).chip is not null);
            Assert.Equal(filled, At(1, 0).chip is not null);
            Assert.All(new[] { At(0, 1), At(2, 1), At(0, 0), At(3, 0) }, slot => Assert.NotNull(slot.chip));
            if (SessionInfo.current.chipPhysic is RealisticChipPhysic realistic)
            {
                Assert.DoesNotContain(At(1, 1), realistic.straightSlots);
                Assert.Contains(At(0, 1), realistic.straightSlots);
            }
        });
    }

    [Fact]
    public void ADiagonalIsLeftToAStraightFallThatCanReachIt()
    {
        // A straight column refills its own gap: the chip beside it does not slide across.
        var board = new Fixture("MatchThreeSwapRule", "RGBY", "G.YR", "BYRG", "YRGB") { physic = "Realistic" };
        board.Play(Game, () =>
        {
            var physic = Assert.IsType<RealisticChipPhysic>(SessionInfo.current!.chipPhysic);
            Assert.Contains(At(1, 1), physic.straightSlots);
            Assert.Equal("Realistic", IChipPhysic.GetName(physic));
            Assert.Same(IChipPhysic.defaultPhysic, IChipPhysic.Get("Sideways"));
        });
    }

    [Fact]
    public void ATeleportLeadsToAnExitThatTheFieldBuildsAfterIt()
    {
        // The field is built from the bottom row up: the exit at (3, 2) comes after the entry at (0, 0).
        var board = new Fixture("MatchThreeSwapRule", "RGBY", "GBYR", "BYRG", "YRGB")
            .On(0, 0, "<c name=\"Teleport\" type=\"2\"><p name=\"target\" value=\"0\" color=\"0\" coord=\"(3, 2)\" /></c>");
        board.Play(Game, () =>
        {
            Game.Wait(0.2f);
            var teleport = At(0, 0).GetModifier<Teleport>();
            Assert.NotNull(teleport);
            Assert.Same(At(3, 2), teleport.target);
        });
    }
}

