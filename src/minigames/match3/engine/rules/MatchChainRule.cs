/*
 * Turns pointer input into a chain of touching slots and clears it on release. Control starts a
 * chain, feeds it one slot at a time through AddSlotToStack, and hands over to ReleaseStackRoutine
 * when the press ends. The ordered slot_stack and its stackColor are shared by all these steps,
 * while the pressed state of the slots decides what a release clears and which special it earns.
 * Changes of the chain's length are announced through Project, and OnStackSizeChanged answers by
 * lighting or dimming the slots outside the chain.
 */
using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>
/// The chain rule: drag through touching sweets of one colour and let go to clear them, from the end back to the
/// start. A chain of <see cref="maxStackSize"/> lights up every sweet of its colour and clears them all.
/// </summary>
public sealed class MatchChainRule : LevelRule
{
    public List<ChainCombination> combinations = [];

    /// <summary>Whether a special made by a chain flies in from under the field; without, none is made.</summary>
    public bool bombEmittionEffect = true;
    /// <summary>
    /// Counts full-size chains in a row: a shorter cleared chain or reaching all targets sets it
    /// back to 0, and it is saved with the session.
    /// </summary>
    public int longLineTrick;
    public Line? line;
    public int maxStackSize = 7;
    /// <summary>
    /// True from StartFillingStack until the release routine begins; Control and AddSlotToStack
    /// ignore the pointer otherwise.
    /// </summary>
    public bool filling;
    public ItemColor stackColor = ItemColor.Unknown;
    /// <summary>
    /// The chain in drawing order, without repeats; the last entry is the end that the next slot
    /// must touch.
    /// </summary>
    public readonly List<Slot> slot_stack = [];
    public int lastStackSize;

    public override IEnumerator<object?> SessionModes(PlayingMode current)
    {
        if (current == PlayingMode.Wait && longLineTrick > 0)
        {
            // The cap keeps the feedback name within LongLine1 to LongLine3, so a fourth full
            // chain repeats the third.
            longLineTrick = Math.Min(longLineTrick, 3);
            Feedback.Play("LongLine" + longLineTrick.ToString(CultureInfo.InvariantCulture));
        }

        yield break;
    }

    public override void Control(bool isBegan, bool isPress, bool isOverUI, Vector2 point)
    {
        if (isBegan && !isOverUI && MatchThreeSwapRule.SlotAt(point) is not null)
        {
            // The same call goes on below, so the slot under the first touch joins the chain at
            // once.
            StartFillingStack();
        }

        if (!filling)
        {
            return;
        }

        // Release is tested before the UI check, so letting go over a button still ends the chain.
        if (!isPress)
        {
            ReleaseStack();
            return;
        }

        if (isOverUI)
        {
            return;
        }

        // A fast finger is followed one slot at a time.
        if (slot_stack.Count > 0)
        {
            var last = new Vector2(slot_stack[^1].LocalPosition.X, slot_stack[^1].LocalPosition.Y);
            if (Vector2.Distance(point, last) > Project.slot_offset)
            {
                // The point is pulled back along its own direction to one slot from the chain's
                // end: a pointer three slots away is treated as one slot away, so the slot between
                // isn't skipped.
                point = last + Vector2.Normalize(point - last) * Project.slot_offset;
            }
        }

        if (MatchThreeSwapRule.SlotAt(point) is { } slot)
        {
            AddSlotToStack(slot);
        }
    }

    public void StartFillingStack()
    {
        if (GetMode() != PlayingMode.Wait || SessionInfo.current is not { isPlaying: true })
        {
            return;
        }

        slot_stack.Clear();
        filling = true;
        if (line is not null && FieldAssistant.main?.sceneFolder is { } folder && line.Owner.Parent != folder)
        {
            folder.Add(line.Owner);
        }

        stackColor = ItemColor.Unknown;
        line?.Clear();
        Project.StartFillingStack();
    }

    public void AddSlotToStack(Slot slot)
    {
        // Slots with an unmatchable colour, no interaction, or content that is missing, being
        // destroyed or falling leave the chain as it is.
        if (!filling || !slot.color.IsMatchableColor() || !Slot.IsInteractive(slot)
            || slot.GetCurrentContent() is not { destroying: false } || slot.chip is { falling: true })
        {
            return;
        }

        if (slot_stack.Count == 0)
        {
            slot_stack.Add(slot);
            stackColor = slot.color;
            slot.OnPress();
            ColoredBackground.main?.SetTargetColor(ChipArt.ColorOf(stackColor), 1f / maxStackSize);
            Project.StackCountChanged();
            UpdateStackLine();
            return;
        }

        // A universal sweet joins any chain, and a chain of only universal sweets takes any
        // colour; diagonal neighbours are refused by the side test that follows.
        var joins = slot.color == stackColor || slot.color == ItemColor.Universal || stackColor == ItemColor.Universal;
        if (joins && !slot_stack.Contains(slot) && Sides.straightSides.Any(side => slot[side] == slot_stack[^1]))
        {
            slot_stack.Add(slot);
            // The first real colour fixes the chain: universal then red makes it red, and slots
            // lit outside the chain are dimmed because they were lit for the old colour. This
            // precedes the count change, whose handler reads stackColor.
            if (stackColor is ItemColor.Universal or ItemColor.Unknown && slot.color != stackColor)
            {
                stackColor = slot.color;
                foreach (var other in Slot.allActive.Values.Where(other => other.isPressed && !slot_stack.Contains(other)))
                {
                    other.OnUnpress();
                }
            }

            slot.OnPress();
            Project.StackCountChanged();
            SetBackground(slot_stack.Count);
        }
        else if (slot_stack.Count >= 2 && slot == slot_stack[^2])
        {
            var dropped = slot_stack[^1];
            slot_stack.RemoveAt(slot_stack.Count - 1);
            dropped.OnUnpress();
            // The colour is worked out again from what is left: dropping red from universal, red
            // returns the chain to Universal, so it can take another colour.
            stackColor = slot_stack.Select(each => each.color).FirstOrDefault(color => color != ItemColor.Universal, ItemColor.Universal);
            Project.StackCountChanged();
            SetBackground(slot_stack.Count);
        }

        line?.SetTint(ChipArt.ToneOf(stackColor).Light);
        UpdateStackLine();
    }

    public void ReleaseStack()
    {
        // The listeners get a copy, because the routine empties slot_stack as it clears.
        Project.ReleaseStack([.. slot_stack]);
        Run(ReleaseStackRoutine(), "release");
    }

    public IEnumerator<Wait> ReleaseStackRoutine()
    {
        var session = SessionInfo.current!;
        filling = false;
        lastStackSize = slot_stack.Count;
        // A single slot is no chain: everything is dimmed and no move is spent.
        if (slot_stack.Count < 2)
        {
            Slot.allActive.Values.ToList().ForEach(slot => slot.OnUnpress());
            slot_stack.Clear();
            UpdateStackLine();
            ColoredBackground.main?.SetEmpty();
            yield break;
        }

        if (session.OutOfLimit())
        {
            yield break;
        }

        session.BurnMove();
        SetMode(PlayingMode.Matching);
        // Taken before any hit. For a full chain this holds the lit slots outside it too, so they
        // count towards the special's size and spans.
        var pressed = Slot.allActive.Values.Where(slot => slot.isPressed).ToList();
        // The first fitting entry wins, so the order of the list settles which special a chain
        // earns when several fit.
        var combo = combinations.Find(combination => combination.IsSuitable(pressed));
        var color = stackColor;
        if (pressed.Count < maxStackSize)
        {
            var context = new HitContext(slot_stack, HitReason.Matching);
            // Going from the end lets each slot be removed without shifting those still to come;
            // the line and glow shrink with it, and five slots take about 0.25 seconds.
            for (var i = slot_stack.Count - 1; i >= 0; i--)
            {
                SetBackground(slot_stack.Count);
                slot_stack[i].HitAndScore(context);
                slot_stack.RemoveAt(i);
                UpdateStackLine();
                yield return Wait.Seconds(0.05f);
            }

            longLineTrick = 0;
        }
        else
        {
            Project.SuperMatch();
            var context = new HitContext(pressed, HitReason.Matching);
            pressed.ForEach(slot => slot.HitAndScore(context));
            longLineTrick++;
        }

        matchDate++;
        // The full-chain branch hits everything at once without touching the stack, so it is
        // emptied here before the line is redrawn.
        slot_stack.Clear();
        UpdateStackLine();
        if (combo is not null && bombEmittionEffect && Content.Get(combo.bomb) is { } bomb)
        {
            // The inner routine is stepped by hand so that its waits pass through, and the colour
            // and glow are reset only once the special has landed.
            var emit = EmitBomb(bomb, color);
            while (emit.MoveNext())
            {
                yield return emit.Current;
            }
        }

        stackColor = ItemColor.Unknown;
        ColoredBackground.main?.SetEmpty();
    }

    /// <summary>
    /// Two touching active slots of matching colours are enough, the same minimum that a release
    /// asks for.
    /// </summary>
    public override bool IsThereAnyMoves() => Slot.allActive.Values.Any(slot =>
        slot.color.IsMatchableColor() && Sides.straightSides.Any(side =>
            slot[side] is { isActiveSlot: true } near && slot.color.IsMatchWith(near.color)));

    public override bool IsThereAnySolutions() => false;

    public override List<ItemColor>? ColorGeneration(
        IReadOnlyList<ItemColor> colors, IReadOnlyDictionary<Side, ItemColor> nears, GenerationType type) =>
        ChainColors.Generate(colors, nears, type);

    public override void Serialize(XElement element) =>
        element.SetAttributeValue("longLineTrick", longLineTrick.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A missing attribute reads as 0, while text that isn't a whole number throws.
    /// </summary>
    public override void Deserialize(XElement element) =>
        longLineTrick = int.Parse(element.Attribute("longLineTrick")?.Value ?? "0", CultureInfo.InvariantCulture);

    protected override void Initialize()
    {
        base.Initialize();
        Project.onStackCountChanged += OnStackSizeChanged;
        Project.onAllTargetsIsReached += () => longLineTrick = 0;
    }

    private void OnStackSizeChanged()
    {
        // Below full size nothing outside the chain stays lit, which undoes the lighting when a
        // chain of 7 steps back to 6.
        if (slot_stack.Count < maxStackSize)
        {
            foreach (var slot in Slot.allActive.Values.Where(slot => !slot_stack.Contains(slot)))
            {
                slot.OnUnpress();
            }

            return;
        }

        foreach (var slot in Slot.allActive.Values.Where(slot => !slot_stack.Contains(slot)))
        {
            // A chain still wholly universal lights every coloured slot; otherwise just its own
            // colour.
            if (slot.color == stackColor || (stackColor == ItemColor.Universal && slot.color.IsColored()))
            {
                slot.OnPress();
            }
        }
    }

    /// <summary>
    /// The strength is the share of a full chain: 3 of 7 gives about 0.43, and longer chains are
    /// clamped to 1 by the background.
    /// </summary>
    private void SetBackground(int length) =>
        ColoredBackground.main?.SetTargetColor(ChipArt.ColorOf(stackColor), length / (float)maxStackSize);

    private void UpdateStackLine()
    {
        if (line is null)
        {
            return;
        }

        line.Clear();
        foreach (var slot in slot_stack)
        {
            line.AddPoint(new Vector2(slot.LocalPosition.X, slot.LocalPosition.Y));
        }
    }

    // The special flies up from under the field to a random plain chip, which it replaces.
    private IEnumerator<Wait> EmitBomb(ContentTemplate bomb, ItemColor color)
    {
        // Only a destroyable, coloured chip that is no special, is not being destroyed and sits in
        // a slot without a block may be replaced; the slot test also makes the slot read below
        // certain to exist.
        var targets = ILiveContent.GetAll<IChip>()
            .Where(chip => chip is IDestroyable and IColored and not IBomb && !chip.destroying && chip.slot is { block: null })
            .ToArray();
        if (targets.Length == 0)
        {
            yield break;
        }

        var target = Dice.Pick(targets).slot!;
        var arrived = false;
        // Without a known point below the field, the flight starts four slots under its target.
        var from = BoosterAssistant.BottomDeep() ?? target.LocalPosition - new Vector3(0, Project.slot_offset * 4, 0);
        var picture = Content.Get(bomb.name)?.Look?.Invoke(color);
        FieldEffects.Fly(picture, from, target.LocalPosition, () =>
        {
            // The special lands with a thump that pushes the sweets around it away.
            IChip.Explode(target.LocalPosition, 4, 20);
            FieldAssistant.Add(bomb, target, color);
            FieldEffects.Burst(target.LocalPosition, ChipArt.ColorOf(color));
            arrived = true;
        });
        // The landing callback sets the flag, so the release routine waits here for as long as the
        // flight lasts.
        while (!arrived)
        {
            yield return Wait.Frame;
        }
    }
}
