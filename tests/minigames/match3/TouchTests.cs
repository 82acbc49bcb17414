using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>Which slot a press finds: the touch boxes under a point, and the swap's ray up and to the right.</summary>
public sealed class TouchTests : GameTest
{
    private const float S = Project.slot_offset;

    [Fact]
    public void APointFindsTheSlotUnderItAndTheSwapsRayTheFirstBoxUpAndToTheRight()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        var corner = Slot.all.Values.MinBy(slot => slot.x + slot.y * 100)!;
        var at = new Vector2(corner.x * S, corner.y * S);
        var (width, height) = (SessionInfo.current!.design.width, SessionInfo.current.design.height);

        Assert.Same(corner, Slot.Cast(at + new Vector2(S * 0.5f), Vector2.Zero));
        Assert.Same(corner, Slot.Cast(at + new Vector2(S * 0.5f), Vector2.One));
        Assert.Same(Slot.HasSlot(new int2(2, 1)), MatchThreeSwapRule.SlotAt(new Vector2(2.9f * S, 1.1f * S)));

        // Below and left of the board the ray still runs into its corner; a point there is over nothing.
        Assert.Null(Slot.Cast(at - new Vector2(S * 0.3f), Vector2.Zero));
        Assert.Same(corner, Slot.Cast(at - new Vector2(S * 0.3f), Vector2.One));
        Assert.Null(Slot.Cast(new Vector2(width + 0.5f, height + 0.5f) * S, Vector2.One));

        // A box of some other piece on the board is not a slot's: the queries look through it.
        var other = new SceneObject("other box", new Rectangle2D(3 * S, 3 * S));
        FieldAssistant.main!.sceneFolder!.Add(other);
        other.LocalPosition = new Vector3(at + new Vector2(S * 0.5f), 0);
        Game.Frames(1);
        Assert.Same(corner, Slot.Cast(at + new Vector2(S * 0.5f), Vector2.Zero));
        Assert.Same(corner, Slot.Cast(at - new Vector2(S * 0.3f), Vector2.One));
    }

    [Fact]
    public void ADragFromBelowLeftOfTheBoardMovesItsCornerChip()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        var corner = Slot.HasSlot(new int2(0, 0))!;
        var chip = corner.chip!;
        var folder = FieldAssistant.main!.sceneFolder!;
        Vector2 Screen(float x, float y)
        {
            var world = folder.ToWorld(new Vector3(x * S, y * S, 0));
            return Gestures.ToFraction(new Vector2(world.X, world.Y) + Host.Screen.Centre);
        }

        var (from, to) = (Screen(-0.2f, -0.2f), Screen(-0.2f, 0.8f));
        Game.Drag(from.X, from.Y, to.X, to.Y, 0.1f);
        var moved = false;
        for (var frame = 0; frame < 40 && !moved; frame++)
        {
            moved = corner.chip != chip || chip.Picture.LocalPosition != corner.LocalPosition;
            Game.Frames(1);
        }

        Assert.True(moved);
    }
}
