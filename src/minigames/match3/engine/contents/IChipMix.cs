namespace SlimeToy.Match3;

/// <summary>What two special chips swapped together do, in place of both.</summary>
public abstract class IChipMix : ILiveContent
{
    /// <summary>The template of the effect that plays where the mix goes off, or empty for none.</summary>
    public string mixEffect = "";

    public abstract void Prepare(IChip first, IChip second);

    public void Activate() => Run(Process());

    protected abstract IEnumerator<Wait> Destroying();

    /// <summary>Dresses the mix's effect before it plays, such as the reach or the colour of its blast.</summary>
    protected virtual void OnCreateDestroyingEffect(IEffect effect)
    {
    }

    private IEnumerator<Wait> Process()
    {
        ISlotContent.gravityLockers.Add(this);
        EmitMixEffect();
        var steps = Destroying();
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        ISlotContent.gravityLockers.Remove(this);
        Kill();
    }

    // The effect stands where the mix does and plays; it keeps no gravity waiting of its own.
    private void EmitMixEffect()
    {
        if (mixEffect.Length == 0 || Content.Emit<IEffect>(mixEffect) is not { } effect)
        {
            return;
        }

        Owner.Parent?.Add(effect.Owner);
        effect.Owner.LocalPosition = Owner.LocalPosition;
        OnCreateDestroyingEffect(effect);
        effect.Play();
    }
}
