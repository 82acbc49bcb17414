using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>Blasts push the sweets around them away, the nearer the harder; a rocket first draws them in.</summary>
public sealed class ImpulseTests : GameTest
{
    // Rows from the bottom; the bomb stands at (2, 2).
    private static readonly string[] Rows = ["RRGBY", "GBYRG", "BY.BR", "YGBYG", "GBYRB", "RYGBY"];

    private static IChip Chip(int x, int y) => Slot.HasSlot(new int2(x, y))!.chip!;

    [Theory]
    [InlineData("SimpleBomb", 1)]
    [InlineData("HorizontalBomb", 1)]
    [InlineData("RocketChip", -1)]
    public void ABombPushesTheSweetsNearItAwayAndARocketPullsThemIn(string bomb, int up)
    {
        var board = new Fixture("MatchThreeSwapRule", Rows).On(2, 2, Fixture.Content(bomb, 0, ("color", 0, 0)));
        board.Play(Game, () =>
        {
            // A bomb blasts from its slot; a striped sweet from each slot of its line, so the row above moves up.
            var above = bomb == "RocketChip" ? Chip(2, 3) : Chip(2, 4);
            var far = Chip(4, 5);
            Slot.HasSlot(new int2(2, 2))!.HitAndScore(new HitContext(HitReason.Matching));
            Game.WaitUntil(() => above.impuls != Vector3.Zero, "the sweet above to be pushed", 1);
            Assert.True(MathF.Sign(above.impuls.Y) == up, $"{bomb} pushed it by {above.impuls}");
            Assert.Equal(0, above.impuls.X, 3);
            Assert.Equal(Vector3.Zero, far.impuls);
        });
    }

    [Fact]
    public void DynamiteBlowsFarAndHardAndLeavesSweetsUnderBlocksAlone()
    {
        var board = new Fixture("MatchThreeSwapRule", Rows)
            .On(2, 2, Fixture.Content("Dynamite", 0, ("color", 0, 0), ("layer", 5, 0)))
            .On(4, 2, Fixture.Content("Ice", 1));
        board.Play(Game, () =>
        {
            var dynamite = Assert.IsType<Dynamite>(Chip(2, 2));
            var two = Chip(2, 4);
            var iced = Chip(4, 2);
            dynamite.Explosion();

            // Two slots off within a radius of ten, at a force of 60: 2 × 60 × (8 / 10)².
            Assert.Equal(new Vector3(0, 76.8f, 0), two.impuls, new Vector3Comparer(0.01f));
            Assert.Equal(Vector3.Zero, iced.impuls);
            Assert.True(Chip(4, 5).impuls.Length() > 0);
        });
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 value) => 0;
    }
}
