/*
 * Checks the shop's pure calculations without starting a game: coins for quality, the scores of
 * the topping and painting stages, and the reading of stored room indexes.
 */
namespace SlimeToy.SlimeShop.Tests;

public sealed class ScoringTests
{
    /// <summary>
    /// The rows fit 80 + 160 × quality, so 0.99 gives 238.4 and pays 238. The 0.7 row guards the
    /// precision: 0.7f lies just under 0.7, and in double the sum would be 191.999998, which
    /// truncates to 191.
    /// </summary>
    [Theory]
    [InlineData(0f, 80)]
    [InlineData(0.5f, 160)]
    [InlineData(0.7f, 192)]
    [InlineData(0.99f, 238)]
    [InlineData(1f, 240)]
    public void CoinsGrowWithTheQualityInSinglePrecision(float quality, int coins) =>
        Assert.Equal(coins, SM_GameOver.RewardFor(quality));

    /// <summary>
    /// In the first row three toppings count: 3 pieces match, 9 are too many and the third was not
    /// wanted, hence 1/3. With nothing wanted or placed the score is full.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3, -1 }, new[] { 3, 9, 1 }, 1f / 3)]
    [InlineData(new[] { 3, -1, -1 }, new[] { 8, 0, 0 }, 1f)]
    [InlineData(new[] { 3, -1, -1 }, new[] { 0, 0, 0 }, 0f)]
    [InlineData(new[] { -1, -1, -1 }, new[] { 0, 0, 0 }, 1f)]
    [InlineData(new[] { 3, -1 }, new[] { 2, 0 }, 0f)]
    public void AToppingCountsWhenWantedOrPresentAndMatchesFromThreeToEight(int[] wanted, int[] placed, float score) =>
        Assert.Equal(score, SM_OrderChecker.CheckStage_AddItems(wanted, placed), 5);

    [Theory]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 2, 3 }, 1f)]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, -1, 2 }, 1f / 3)]
    [InlineData(new[] { 0, 1, 2 }, new[] { -1, -1, -1 }, 0f)]
    public void APartMatchesOnlyInItsOrderedColour(int[] ordered, int[] painted, float score) =>
        Assert.Equal(score, SM_OrderChecker.CheckStage_Painting(ordered, painted), 5);

    [Theory]
    [InlineData("2_5_", new[] { 2, 5 })]
    [InlineData("3_0_7_", new[] { 3, 0, 7 })]
    [InlineData("4_x_", new[] { 4 })]
    [InlineData("", new int[0])]
    public void RoomIndexesReadEveryWholeNumberBeforeAnUnderscore(string stored, int[] indexes) =>
        Assert.Equal(indexes, SM_RoomUpgrader.ParseIndexes(stored));
}
