namespace SlimeToy.Match3;

/// <summary>
/// A visual effect: started once by <see cref="Play"/>, it runs its own <see cref="Launch"/> and, unless told to
/// stay, goes once it is complete. One with no parent is put into the field.
/// </summary>
public abstract class IEffect : ILiveContent
{
    public bool killAfterLifetime = true;
    public ContentSound? sound;
    public ContentAnimator? animator;
    public bool isStarted;

    /// <summary>How an item colour is shown; the game's art sets it.</summary>
    public static Func<ItemColor, Color>? tints;

    private readonly List<ITinted> tinted = [];

    public abstract bool IsComplete();

    public abstract void Launch();

    public void Play()
    {
        if (isStarted || !IsAlive)
        {
            return;
        }

        Owner.Active = true;
        isStarted = true;
        if (Owner.Parent is null)
        {
            FieldAssistant.main?.sceneFolder?.Add(Owner);
        }

        Launch();
        if (killAfterLifetime)
        {
            Run(KillWhenComplete(), "lifetime");
        }
    }

    /// <summary>Tints every part of the effect, hidden ones too.</summary>
    public void Repaint(Color color)
    {
        tinted.Clear();
        Owner.FindAll(tinted, includeHidden: true);
        foreach (var part in tinted)
        {
            part.Color = color with { A = part.Color.A };
        }
    }

    /// <summary>Tints every part in the shade that the game shows the item colour in.</summary>
    public void Repaint(ItemColor color)
    {
        if (tints is { } shade)
        {
            Repaint(shade(color));
        }
    }

    protected override void Initialize()
    {
        sound ??= Owner.Get<ContentSound>();
        animator ??= Owner.Get<ContentAnimator>();
    }

    private IEnumerator<Wait> KillWhenComplete()
    {
        while (!IsComplete())
        {
            yield return Wait.Frame;
        }

        Kill();
    }
}
