/*
 * Holds a counted lock over a chip and lets a drawn chain open several layers at once. A press
 * subscribes the lock to the chain's events; as the chain changes, the counter previews what would
 * be left, and the release stores the number of plain sweets in damage. The next Hit spends that
 * damage through HitOnce, layer by layer, and the last layer goes to the base Hit. Destroying
 * gives the slot its gravity back.
 */
using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>
/// A coloured lock over a chip in chain levels. It counts as a piece of its colour; a chain of plain sweets through
/// it takes as many of its layers as the chain holds plain sweets, and while it stands the chip under it stays put.
/// </summary>
public sealed class LockBlock : IBlock, IColored, IDestroyable, ILayered
{
    public const int MostLayers = 99;

    public Label? counter;
    public int stack;
    public bool pressed;
    public int damage;

    public ItemColor color { get; set; } = ItemColor.Red;

    /// <summary>
    /// The setter clamps, so 150 becomes 99, and refreshes the counter. The initial 1 goes straight
    /// to the backing field and does not touch the counter.
    /// </summary>
    public int layer
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MostLayers);
            ShowCounter(field);
        }
    } = 1;

    public int destroyReward => 1;

    public override bool CanItContainChip() => true;

    public override void OnSetupByContentInfo(Slot target, SlotContent record)
    {
        if (record.HasParameter("layer"))
        {
            layer = Math.Max(record["layer"].Int, 1);
        }

        if (record.HasParameter("color"))
        {
            color = record["color"].ItemColor;
        }

        ((Sprite)Owner).Art = BlockArt.Lock(color);
        target.gravity = false;
    }

    public override void OnPress()
    {
        base.OnPress();
        // The flag keeps a repeated press from subscribing twice, which would run each handler
        // twice per change.
        if (!pressed)
        {
            pressed = true;
            Project.onStackCountChanged += OnStackCountChanged;
            Project.onReleaseStack += OnReleaseStack;
        }
    }

    public override void OnUnpress()
    {
        base.OnUnpress();
        if (pressed)
        {
            pressed = false;
            Project.onStackCountChanged -= OnStackCountChanged;
            Project.onReleaseStack -= OnReleaseStack;
            // Puts the real layer count back in place of the preview.
            ShowCounter(layer);
        }
    }

    public override int Hit(HitContext hitContext)
    {
        if (damage <= 0)
        {
            return HitOnce(hitContext);
        }

        var reward = 0;
        // Damage 3 on 5 layers leaves 2 and returns 3. When damage exceeds the layers, the surplus
        // still counts down to zero, with HitOnce returning 0 once destroying is set, so none is
        // left for a later hit.
        while (damage > 0)
        {
            damage--;
            reward += HitOnce(hitContext);
        }

        return reward;
    }

    public override void Serialize(XElement element)
    {
        base.Serialize(element);
        element.SetAttributeValue("layer", layer.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The plain sweets of a chain: only they open a lock.</summary>
    public static int SimpleChips(IEnumerable<Slot> chain) => chain.Count(slot => slot.GetCurrentContent() is SimpleChip);

    protected override void OnKill()
    {
        // A lock killed while pressed must still unsubscribe, or the events would go on calling
        // it.
        if (pressed)
        {
            Project.onStackCountChanged -= OnStackCountChanged;
            Project.onReleaseStack -= OnReleaseStack;
        }

        base.OnKill();
    }

    /// <summary>
    /// Not an iterator itself: the detaching, the gravity and the sound happen at the call, before
    /// the first frame of the shattering.
    /// </summary>
    protected override IEnumerator<Wait> Destroying()
    {
        counter?.Active = false;
        if (slot is { } own)
        {
            own.DetachContent(this);
            own.gravity = true;
        }

        sound?.Play("Destroying");
        return BlockSequences.Shatter(this, ChipArt.ColorOf(color));
    }

    private int HitOnce(HitContext hitContext)
    {
        if (destroying || slot is not { isActiveSlot: true })
        {
            return 0;
        }

        if (layer <= 1)
        {
            return base.Hit(hitContext);
        }

        layer--;
        SessionInfo.current?.AddScorePoint(1);
        if (pressed)
        {
            OnUnpress();
        }

        sound?.Play("LayerDown");
        BlockSequences.Crack(this, ChipArt.ColorOf(color));
        return 1;
    }

    private void OnStackCountChanged()
    {
        if (SessionInfo.current?.rule is not MatchChainRule chain)
        {
            return;
        }

        stack = SimpleChips(chain.slot_stack);
        // Only a preview; layer is unchanged. Three layers and five sweets give 0, which hides the
        // counter.
        ShowCounter(Math.Max(layer - stack, 0));
        sound?.Play("StackChanged");
    }

    private void OnReleaseStack(List<Slot> released) => damage = SimpleChips(released);

    private void ShowCounter(int value)
    {
        if (counter is null)
        {
            return;
        }

        counter.Text = value.ToString(CultureInfo.InvariantCulture);
        counter.Active = value > 0;
    }
}
