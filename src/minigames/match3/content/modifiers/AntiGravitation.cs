/*
 * Replaces the falling directions of the slots that have settings in the level's record, and marks
 * those that do not fall down with an arrow. Slots without settings keep their directions.
 */
namespace SlimeToy.Match3;

/// <summary>Gives chosen slots their own falling directions: chips may fall sideways or up there.</summary>
public sealed class AntiGravitation : ILevelExtension
{
    private static readonly (string name, Side side)[] Directions =
        [("Right", Side.Right), ("Top", Side.Top), ("Left", Side.Left), ("Bottom", Side.Bottom)];

    public override void Setup(LevelExtensionInfo record)
    {
        foreach (var slot in Slot.all.Values)
        {
            if (record[slot.position] is not { } settings)
            {
                continue;
            }

            // The old directions go first, so a slot whose settings turn on no side is left with
            // none.
            slot.falling.Clear();
            foreach (var (name, side) in Directions)
            {
                if (settings.HasParameter(name) && settings[name].Bool)
                {
                    // Only the side is entered here; CulculateFallingSlot runs once all the sides
                    // are in.
                    slot.falling[side] = null;
                    AddArrow(slot, side);
                }
            }

            slot.CulculateFallingSlot();
        }
    }

    protected override bool OwnsObject => true;

    // A faint arrow on the cell shows where its chips go.
    private void AddArrow(Slot slot, Side side)
    {
        if (side == Side.Bottom)
        {
            return;
        }

        var step = side.ToInt2();
        var arrow = new Sprite("gravity", BlockArt.Arrow) { Size = new Vector2(Project.slot_offset * 0.7f), Depth = 4 };
        arrow.LocalPosition = slot.LocalPosition;
        // The added 90 makes a downward step zero turn: -90 + 90 = 0, while a step to the right
        // gives 0 + 90 = 90.
        arrow.LocalEuler = new Vector3(0, 0, MathF.Atan2(step.y, step.x) * 180 / MathF.PI + 90);
        Owner.Add(arrow);
    }
}
