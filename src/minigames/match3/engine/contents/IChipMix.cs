namespace SlimeToy.Match3;

/// <summary>What two special chips swapped together do, in place of both.</summary>
public abstract class IChipMix : ILiveContent
{
    public abstract void Prepare(IChip first, IChip second);

    public void Activate() => Run(Process());

    protected abstract IEnumerator<Wait> Destroying();

    private IEnumerator<Wait> Process()
    {
        ISlotContent.gravityLockers.Add(this);
        var steps = Destroying();
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        ISlotContent.gravityLockers.Remove(this);
        Kill();
    }
}
