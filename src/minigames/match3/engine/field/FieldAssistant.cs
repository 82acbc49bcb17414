namespace SlimeToy.Match3;

/// <summary>Builds the current session's field from its design, tears it down, and puts contents into slots.</summary>
public sealed class FieldAssistant : Component
{
    // A large field is built over several frames, so that the loading panel keeps moving.
    private const float GateSeconds = 0.05f;

    /// <summary>The widget that the field is built in; the camera fits it into its area.</summary>
    public required Widget fieldArea;

    public Widget? sceneFolder;

    public static FieldAssistant? main { get => field.OrNull(); private set; }

    public static Vector3 PositionOf(int2 cell) =>
        new((cell.x + 0.5f) * Project.slot_offset, (cell.y + 0.5f) * Project.slot_offset, 0);

    public IEnumerator<Wait> CreateField()
    {
        var gate = Clock.RealTotal;
        var session = SessionInfo.current ?? throw new InvalidOperationException("There is no session to build.");
        var design = session.design;
        sceneFolder = new Widget("SceneFolder") { Size = new Vector2(design.width, design.height) * Project.slot_offset };
        sceneFolder.Pivot = Vector2.Zero;
        fieldArea.Add(sceneFolder);
        if (session.rule.slotRenderer is { } renderer)
        {
            sceneFolder.Add(renderer(design));
        }

        Slot.Clear();
        var slotTemplate = Content.GetPrefab<Slot>() ?? throw new InvalidOperationException("Slot prefab is missing");
        foreach (var record in design.slots)
        {
            var slot = (Slot)slotTemplate.Emit();
            slot.position = record.position;
            slot.Owner.Name = $"Slot_{record.position.x}x{record.position.y}";
            slot.Owner.LocalPosition = PositionOf(record.position);
            sceneFolder.Add(slot.Owner);
            Slot.Register(slot);
            foreach (var item in record.content)
            {
                if (Content.Get(item.name)?.Emit() is ISlotContent content)
                {
                    sceneFolder.Add(content.Owner);
                    content.Setup(slot);
                    content.OnSetupByContentInfo(slot, item);
                }
            }

            if (Clock.RealTotal - gate > GateSeconds)
            {
                gate = Clock.RealTotal;
                yield return Wait.Frame;
            }
        }

        Slot.InitializeAll();
        BigObjectHelper.CreateAll(design, sceneFolder);
        ILevelExtension.CreateAll(design, sceneFolder);
        DeepLevelEdges.Create(sceneFolder, design);
        session.chipPhysic.Initialize();
    }

    public void RemoveField()
    {
        ILiveContent.KillEverything();
        ISlotContent.gravityLockers.Clear();
        Slot.Clear();
        sceneFolder?.Destroy();
        sceneFolder = null;
    }

    /// <summary>Makes a content in a slot; it stands on the chip it replaces, or at the slot with an offset.</summary>
    public static ISlotContent? CreateNewContent(ContentTemplate template, Slot? slot, Vector3 offset, ItemColor color)
    {
        if (slot is null || main?.sceneFolder is not { } folder || template.Emit() is not ISlotContent content)
        {
            return null;
        }

        var place = slot.chip?.Picture.LocalPosition ?? slot.LocalPosition + offset;
        folder.Add(content.Owner);
        if (content is IChip newChip)
        {
            newChip.slot = slot;
            slot.chip = newChip;
        }
        else
        {
            content.slot = slot;
            slot.AttachContent(content);
        }

        content.Picture.LocalPosition = place;
        content.OnSetup(slot);
        // A wild template stays wild whatever colour it is asked for: a pearl matches every sweet.
        if (content is IChip painted && content is IColored { color: not ItemColor.Universal } && color != ItemColor.Unknown)
        {
            painted.Repaint(color);
        }

        return content;
    }

    /// <summary>
    /// Puts a content into a slot, or into a random fitting one: a chip in place of the slot's chip, a block in place
    /// of its block (over the chip), a modifier beside what is there. Given no colour, a chip keeps the replaced
    /// chip's; a wild template keeps its own.
    /// </summary>
    public static ISlotContent? Add(ContentTemplate template, Slot? slot, ItemColor color)
    {
        var isChip = template.Is<IChip>();
        var isBlock = template.Is<IBlock>();
        if (slot is null)
        {
            // A modifier never joins one of its own kind; a chip or a block goes only where a plain chip stands.
            var candidates = Slot.allActive.Values
                .Where(each => isChip || isBlock
                    ? each.block is null && each.chip is IDefaultSlotContent
                    : !each.modifiers.Exists(modifier => modifier.GetType() == template.type))
                .ToArray();
            if (candidates.Length == 0)
            {
                return null;
            }

            slot = Dice.Pick(candidates);
        }

        var old = isChip ? slot.chip : isBlock ? slot.block : null;
        if (old is null)
        {
            return CreateNewContent(template, slot, Vector3.Zero, color);
        }

        if (color == ItemColor.Unknown && old is IColored paint)
        {
            color = paint.color;
        }

        Project.PrepareToDestroy(old);
        var place = old.Picture.LocalPosition;
        old.Hide();
        if (isChip)
        {
            slot.chip = null;
            return CreateNewContent(template, slot, place - slot.LocalPosition, color);
        }

        slot.DetachContent(old);
        return CreateNewContent(template, slot, Vector3.Zero, color);
    }

    protected override void OnCreate() => main = this;

    // The board's lists are static. A scene that goes without tearing its board down, as on the way home in the
    // middle of a level, would leave them holding the board and the scene around it until the next board is built.
    protected override void OnDestroy()
    {
        Slot.Clear();
        ISlotContent.gravityLockers.Clear();
        MatchThreeSwapRule.lastSwaped.Clear();
        RocketChip.stack.Clear();
    }
}
