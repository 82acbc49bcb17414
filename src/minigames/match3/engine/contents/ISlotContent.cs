namespace SlimeToy.Match3;

/// <summary>What lives in a slot: the hit rule, the destroying sequence and its picture.</summary>
public abstract class ISlotContent : ILiveContent
{
    /// <summary>Contents that are busy: the gravity mode waits while any is listed.</summary>
    public static readonly List<ILiveContent> gravityLockers = [];

    /// <summary>The rule's match counter when it was made by a match; -1 otherwise.</summary>
    public int birthDate = -1;
    public Slot? slot;
    public HitContext context = HitContext.None;
    public ContentSound? sound;

    /// <summary>The template of the effect played where it goes, or "" for none.</summary>
    public string destroyingEffect = "";
    protected bool _destroying;
    private ContentAnimator? animatorFound;
    private bool animatorLooked;

    public bool destroying => _destroying;

    public bool isActiveContent => slot?.isActiveSlot == true;

    public Widget Picture => (Widget)Owner;

    /// <summary>The clips of its object, if it has any.</summary>
    public ContentAnimator? animator
    {
        get
        {
            if (!animatorLooked && HasOwner)
            {
                (animatorFound, animatorLooked) = (Owner.Get<ContentAnimator>(), true);
            }

            return animatorFound;
        }
    }

    public IColored? colored => this as IColored;

    public IDestroyable? destroyable => this as IDestroyable;

    /// <summary>Puts it into a slot, at the slot's centre.</summary>
    public virtual void Setup(Slot target)
    {
        slot = target;
        Picture.LocalPosition = target.LocalPosition;
        target.AttachContent(this);
    }

    public virtual void OnSetup(Slot target)
    {
    }

    public virtual void OnSetupByContentInfo(Slot target, SlotContent record)
    {
    }

    /// <summary>Takes it away without rewards or events.</summary>
    public void Hide()
    {
        _destroying = true;
        StopRoutines();
        Kill();
    }

    public virtual int Hit(HitContext hitContext)
    {
        if (slot is not { isActiveSlot: true })
        {
            return 0;
        }

        var rule = SessionInfo.current?.rule;
        if (rule is not null && birthDate >= rule.matchDate)
        {
            return 0;
        }

        if (this is not IDestroyable worth || _destroying)
        {
            return 0;
        }

        context = hitContext;
        Run(DestroyingSequence());
        return worth.destroyReward;
    }

    public virtual void OnPress()
    {
        animator?.Play("Press");
        sound?.Play("Press");
    }

    public virtual void OnUnpress()
    {
        animator?.Play("Unpress");
        sound?.Play("Unpress");
    }

    /// <summary>Shows that it belongs to the hinted move.</summary>
    public virtual void Flashing() => sound?.Play("Flashing");

    public virtual void Serialize(System.Xml.Linq.XElement element)
    {
        if (this is IColored paint)
        {
            element.SetAttributeValue("color", ((int)paint.color).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    protected abstract IEnumerator<Wait> Destroying();

    /// <summary>A content shows itself with its clip "Awake" when it first comes into play.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        animator?.Play("Awake");
    }

    /// <summary>A content comes into play with its "Awake" sound.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        sound?.Play("Awake");
    }

    protected override void OnKill()
    {
        gravityLockers.Remove(this);
        slot?.DetachContent(this);
    }

    /// <summary>Dresses the destroying effect before it plays, such as a line bomb's lines along its sides.</summary>
    protected virtual void OnCreateDestroyingEffect(IEffect effect)
    {
    }

    // The effect stands where the content does, in its colour, and plays.
    private void EmitDestroyingEffect()
    {
        if (destroyingEffect.Length == 0 || Picture.Parent is not { } folder
            || Content.Emit<IEffect>(destroyingEffect) is not { } effect)
        {
            return;
        }

        folder.Add(effect.Owner);
        effect.Owner.LocalPosition = Picture.LocalPosition;
        if (this is IColored paint && paint.color.IsColored())
        {
            effect.Repaint(paint.color);
        }

        OnCreateDestroyingEffect(effect);
        effect.Play();
    }

    private IEnumerator<Wait> DestroyingSequence()
    {
        _destroying = true;
        yield return Wait.Frame;
        Project.PrepareToDestroy(this);
        gravityLockers.Add(this);
        EmitDestroyingEffect();
        yield return Wait.Seconds(0.05f);

        // A clip still running, such as a landing, would pose it against its destroying.
        animator?.StopAll();
        var steps = Destroying();
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        gravityLockers.Remove(this);
        slot?.DetachContent(this);
        Project.Destroyed(this);
        Kill();
    }
}
