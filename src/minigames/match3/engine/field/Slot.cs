using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>A cell of the field: at most one block, at most one chip, any modifiers, and its neighbours.</summary>
public sealed class Slot : ILiveContent
{
    private static readonly Dictionary<int2, Slot> All = [];
    private static readonly Dictionary<int2, Slot> AllActive = [];
    private static readonly List<Collider2D> Found = [];

    /// <summary>The physics layer of the slots' touch boxes, which nothing else uses.</summary>
    public const int TouchLayer = 21;

    public int2 position;
    public readonly Dictionary<Side, Slot?> nearSlot = [];
    public readonly Dictionary<Side, Slot?> falling = new() { [Side.Bottom] = null };
    public ISlotContent? block;
    public readonly List<ISlotContent> modifiers = [];
    public bool gravity = true;
    public bool isActiveSlot;
    public bool isPressed;

    /// <summary>The glow that marks it as a target; the slot's template gives it one.</summary>
    public Widget? highlight;

    private IChip? stored;

    public static IReadOnlyDictionary<int2, Slot> all => All;

    /// <summary>The live part of the field, in the order of the design's slot records.</summary>
    public static IReadOnlyDictionary<int2, Slot> allActive => AllActive;

    /// <summary>The live slots, walked without the boxed enumerator that the read-only view would hand out.</summary>
    public static Dictionary<int2, Slot>.ValueCollection activeSlots => AllActive.Values;

    /// <summary>The slots the player may use: none means all, an empty list means none.</summary>
    public static List<int2>? interactive { get; set; } = [];

    public int x => position.x;

    public int y => position.y;

    public Vector3 LocalPosition => Owner.LocalPosition;

    public IChip? chip
    {
        get => stored?.IsAlive == true ? stored : null;
        set
        {
            if (stored is not null && stored.slot == this)
            {
                stored.slot = null;
            }

            if (value?.slot is { } previous && previous != this && previous.stored == value)
            {
                previous.stored = null;
            }

            stored = value;
            value?.slot = this;
        }
    }

    public ItemColor color => block is not null
        ? (block as IColored)?.color ?? ItemColor.Unknown
        : (chip as IColored)?.color ?? ItemColor.Unknown;

    public IEnumerable<ISlotContent> Content
    {
        get
        {
            if (block is not null)
            {
                yield return block;
            }

            if (chip is not null)
            {
                yield return chip;
            }

            foreach (var modifier in modifiers)
            {
                yield return modifier;
            }
        }
    }

    public Slot? this[Side side] => nearSlot.GetValueOrDefault(side);

    public static Slot? HasSlot(int2 position) => All.GetValueOrDefault(position);

    /// <summary>
    /// The slot whose touch box a ray from a point of the field meets first; a zero direction asks only what lies
    /// under the point. The ray has no end and meets the box it starts in. Only slots' boxes are seen.
    /// </summary>
    public static Slot? Cast(Vector2 point, Vector2 direction)
    {
        if (FieldAssistant.main?.sceneFolder is not { } folder)
        {
            return null;
        }

        var world = folder.ToWorld(new Vector3(point, 0));
        var from = new Vector2(world.X, world.Y);
        if (direction == Vector2.Zero)
        {
            World2D.Overlap(from, 0, Found, 1 << TouchLayer);
            var under = Found.Count > 0 ? Found[0] : null;
            Found.Clear();
            return under?.Owner.Parent?.Get<Slot>();
        }

        return World2D.Ray(from, Vector2.Normalize(direction), float.PositiveInfinity, 1 << TouchLayer, fromInside: true) is { } hit
            ? hit.Collider.Owner.Parent?.Get<Slot>()
            : null;
    }

    public static void Clear()
    {
        Walls.Clear();
        All.Clear();
        AllActive.Clear();
        interactive = [];
    }

    public static void Register(Slot slot) => All[slot.position] = slot;

    public static bool IsInteractive(Slot slot) => interactive is null || interactive.Contains(slot.position);

    public static void InitializeAll()
    {
        foreach (var slot in All.Values)
        {
            slot.nearSlot.Clear();
            foreach (var side in Sides.allSides)
            {
                slot.nearSlot[side] = Walls.Between(slot.position, side) ? null : HasSlot(slot.position + side.ToInt2());
            }

            slot.nearSlot[Side.Null] = null;
        }

        foreach (var slot in All.Values)
        {
            slot.CulculateFallingSlot();
        }

        CalculateActiveSlots();
        interactive = null;
    }

    public static void CalculateActiveSlots()
    {
        AllActive.Clear();
        var area = SessionInfo.current?.activeArea;
        foreach (var (position, slot) in All)
        {
            slot.isActiveSlot = area?.IsItInclude(position) != false;
            if (slot.isActiveSlot)
            {
                AllActive[position] = slot;
            }
        }
    }

    /// <summary>
    /// A chip falls across missing cells to the next slot below, never out of the design's area nor through a wall.
    /// </summary>
    public void CulculateFallingSlot()
    {
        var area = SessionInfo.current?.design.area;
        foreach (var direction in falling.Keys.ToArray())
        {
            falling[direction] = null;
            var cell = position + direction.ToInt2();
            while (area?.IsItInclude(cell) == true && !Walls.Between(cell - direction.ToInt2(), direction))
            {
                if (HasSlot(cell) is { } target)
                {
                    falling[direction] = target;
                    break;
                }

                cell += direction.ToInt2();
            }
        }
    }

    public ISlotContent? GetCurrentContent() => block ?? (ISlotContent?)chip;

    public void AttachContent(ISlotContent content)
    {
        switch (content)
        {
            case IChip newChip:
                stored = newChip;
                break;
            case IBlock newBlock:
                block = newBlock;
                break;
            default:
                if (!modifiers.Contains(content))
                {
                    modifiers.Add(content);
                }

                break;
        }
    }

    public void DetachContent(ISlotContent content)
    {
        if (content == stored)
        {
            stored = null;
        }
        else if (content == block)
        {
            block = null;
        }
        else
        {
            modifiers.Remove(content);
        }
    }

    public T? GetModifier<T>() where T : class => modifiers.OfType<T>().FirstOrDefault();

    public int Hit(HitContext context)
    {
        if (!isActiveSlot)
        {
            return 0;
        }

        OnUnpress();
        if (block is not null)
        {
            return block.Hit(context);
        }

        var points = modifiers.ToArray().Sum(modifier => modifier.Hit(context));
        return points + (chip?.Hit(context) ?? 0);
    }

    public int HitAndScore(HitContext? context = null)
    {
        var points = Hit(context ?? HitContext.None);
        ScoreEffect.ShowScore(points, LocalPosition, color, 1);
        return points;
    }

    public void Highlight() => highlight?.Active = true;

    public void Unlight() => highlight?.Active = false;

    public void OnPress()
    {
        if (!isPressed)
        {
            isPressed = true;
            GetCurrentContent()?.OnPress();
        }
    }

    public void OnUnpress()
    {
        if (isPressed)
        {
            isPressed = false;
            GetCurrentContent()?.OnUnpress();
        }
    }

    /// <summary>Passes its chip on to the slot below while the field settles.</summary>
    public bool GravityReaction()
    {
        var moved = false;
        while (CanPassOn() && SessionInfo.current!.chipPhysic.GetFallingSlot(this) is { } target)
        {
            var passed = chip!;
            passed.toLand = true;
            target.chip = passed;
            moved = true;
            if (target != this)
            {
                break;
            }
        }

        return moved;
    }

    public XElement Serialize(XElement element)
    {
        element.SetAttributeValue("position", position.ToString());

        // A content over several slots is saved once, with the session's big objects.
        foreach (var content in Content.Where(content => content is not IBigObject))
        {
            var child = new XElement(content.name);
            content.Serialize(child);
            element.Add(child);
        }

        return element;
    }

    protected override void OnKill()
    {
        if (All.GetValueOrDefault(position) == this)
        {
            All.Remove(position);
            AllActive.Remove(position);
        }
    }

    private bool CanPassOn()
    {
        var session = SessionInfo.current;
        if (!gravity || session is not { isPlaying: true } || session.rule.GetMode() != PlayingMode.Gravity)
        {
            return false;
        }

        if (chip is not { } resting || block is not null || ISlotContent.gravityLockers.Count > 0)
        {
            return false;
        }

        var offset = resting.Offset;
        return Math.Abs(offset.X) <= Project.slot_offset && Math.Abs(offset.Y) <= Project.slot_offset
            && falling.Count > 0;
    }
}
