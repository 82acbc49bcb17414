/*
 * Runs a rising-soda level in which count is the row of the soda's surface. Destroying a content
 * named sodaChip sends a flight, and Collected then raises count and resets the gravity of every
 * slot around the new surface. MoveWater runs each frame beside this and only draws: it eases the
 * soda sprite towards count. The goal is met when count reaches the field's height, or deepHeight
 * on a deep level.
 */
using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>
/// Raise the soda to the top: each buoy collected lifts it a row. Chips above the soda fall down onto it and chips
/// below float up to it, so the play gathers at its surface.
/// </summary>
public sealed class FloodGoal : ILevelGoal, IDeepLevelGoal
{
    public string sodaChip = "LifeBuoyChip";
    public int count;

    private SessionInfo? session;
    private Sprite? sodaLevel;

    public override Art? Icon => SpecialArt.Buoy(ItemColor.Blue);

    private int Target => session?.design is { } design ? design.deep ? design.deepHeight : design.height : 0;

    public override void SetInfo(LevelGoalInfo info, SessionInfo owner)
    {
        session = owner;
        count = info["count"].Int;
        Project.onSlotContentPrepareToDestroy += OnDestroying;

        // The field does not stand yet: its gravity is set once the level starts.
        Project.onLevelStart += OnLevelStart;
    }

    public DeepDirection GetDirection() => DeepDirection.Up;

    /// <summary>Keeps the soda's surface in the middle of the window.</summary>
    public int ChangeDeepIndex() => session is null ? 0 : count - session.deepIndex - session.design.height / 2;

    public override bool IsComplete() => count >= Target;

    /// <summary>
    /// The name is tested first, so a buoy scores 1000 even if it is also destroyable.
    /// </summary>
    public override int GetAssess(Slot slot) => slot.GetCurrentContent() switch
    {
        { } content when content.name == sodaChip => 1000,
        IDestroyable worth => worth.destroyReward,
        _ => 0,
    };

    public override IEnumerable<(ItemColor color, int remaining)> GetCurrentCounters()
    {
        yield return (ItemColor.Uncolored, Math.Max(0, Target - count));
    }

    public override void Serialize(XElement element) =>
        element.SetAttributeValue("count", count.ToString(CultureInfo.InvariantCulture));

    public override void Deserialize(XElement element, LevelGoalInfo record)
    {
        if (element.Attribute("count") is { } saved)
        {
            // Stored in the record because SetInfo takes count from there; it must be called
            // afterwards.
            record["count"].Int = Number(saved.Value);
        }
    }

    /// <summary>Rows L − 1 and L hold still; above them chips fall down, below them up.</summary>
    public static void SetGravity(int level)
    {
        foreach (var slot in Slot.all.Values)
        {
            // Old directions must go first, since the surface moves and a slot that fell upwards
            // may now have to hold still. At level 4, rows 5 and up fall down, rows 0 to 2 rise,
            // and rows 3 and 4 get no direction.
            slot.falling.Clear();
            if (slot.y > level)
            {
                slot.falling[Side.Bottom] = null;
            }
            else if (slot.y < level - 1)
            {
                slot.falling[Side.Top] = null;
            }
        }

        // A second loop, so that no falling slot is worked out while other slots still hold
        // directions from the previous level.
        foreach (var slot in Slot.all.Values)
        {
            slot.CulculateFallingSlot();
        }
    }

    protected override void OnKill()
    {
        Project.onSlotContentPrepareToDestroy -= OnDestroying;
        Project.onLevelStart -= OnLevelStart;
    }

    private void OnLevelStart()
    {
        SetGravity(count);
        if (FieldAssistant.main?.sceneFolder is { } folder && session is not null)
        {
            var width = session.design.width * Project.slot_offset;
            sodaLevel = new Sprite("soda", Art.White)
            {
                Color = Tone.Sky.Light.WithAlpha(0.45f),
                BottomColor = Tone.Sky.Base.WithAlpha(0.55f),
                Size = new Vector2(width, 1),
                Depth = 4,
                Pivot = new Vector2(0.5f, 0),
            };
            folder.Add(sodaLevel.At(width / 2, 0));
            Run(MoveWater());
        }
    }

    private IEnumerator<Wait> MoveWater()
    {
        // Starts half a row below the surface, so the soda is seen rising as the level opens.
        var shown = (count - 0.5f) * Project.slot_offset;
        while (sodaLevel is not null)
        {
            var goal = count * Project.slot_offset;
            if (MathF.Abs(goal - shown) > 1)
            {
                AudioAssistant.Shot("FloodLevel");
                // Moves at most 5 rows a second, and never past the goal because the step is
                // capped by the distance left.
                shown += MathF.Sign(goal - shown) * MathF.Min(MathF.Abs(goal - shown), 5 * Project.slot_offset * Clock.Delta);
            }

            // At count 0 the starting value is negative, so the height is held at 1 or more.
            sodaLevel.Height = MathF.Max(1, shown);
            yield return Wait.Frame;
        }
    }

    private void OnDestroying(ISlotContent content)
    {
        if (content.name == sodaChip)
        {
            GoalFlights.Send(this, ItemColor.Uncolored, content, Collected);
        }
    }

    private void Collected()
    {
        count++;
        // Gravity changes at once, while the drawn soda catches up over the next frames.
        SetGravity(count);
        Refresh();
    }
}
