using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>What the field puts into a slot: each kind of content takes the place of its own kind only.</summary>
public sealed class FieldAddTests : GameTest
{
    private static Slot At(int x, int y) => Slot.HasSlot(new int2(x, y))!;

    [Fact]
    public void ABlockGoesOverTheChipAModifierBesideItAndNeitherStacksOnItsOwnKind()
    {
        var board = new Fixture("MatchThreeSwapRule", "RRGBY", "GBYRG", "BYRGB");
        board.Play(Game, () =>
        {
            // A block given a slot covers its sweet; the sweet stays, under it.
            var sweet = At(0, 0).chip!;
            var ice = FieldAssistant.Add(Content.Get("Ice")!, At(0, 0), ItemColor.Unknown);
            Assert.IsAssignableFrom<IBlock>(ice);
            Assert.Same(ice, At(0, 0).block);
            Assert.Same(sweet, At(0, 0).chip);
            Assert.False(sweet.destroying);

            // Another block there takes the first one's place, not a second place.
            var second = FieldAssistant.Add(Content.Get("Ice")!, At(0, 0), ItemColor.Unknown);
            Assert.Same(second, At(0, 0).block);
            Assert.Same(sweet, At(0, 0).chip);

            // A modifier given a slot leaves the sweet alone.
            var dirt = FieldAssistant.Add(Content.Get("Dirt")!, At(1, 0), ItemColor.Unknown);
            Assert.Contains(dirt!, At(1, 0).modifiers);
            Assert.NotNull(At(1, 0).chip);

            // Left to choose, modifiers fill the board one to a slot, and then there is no room for another.
            var count = Slot.allActive.Count;
            for (var i = 1; i < count; i++)
            {
                Assert.NotNull(FieldAssistant.Add(Content.Get("Dirt")!, null, ItemColor.Unknown));
            }

            Assert.Null(FieldAssistant.Add(Content.Get("Dirt")!, null, ItemColor.Unknown));
            Assert.All(Slot.allActive.Values, slot => Assert.Single(slot.modifiers.OfType<Dirt>()));
            Assert.All(Slot.allActive.Values, slot => Assert.NotNull(slot.chip));
        });
    }
}
