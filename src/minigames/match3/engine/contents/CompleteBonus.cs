namespace SlimeToy.Match3;

/// <summary>What runs after the goals are reached, until it is complete.</summary>
public abstract class CompleteBonus : ILiveContent
{
    public abstract IEnumerator<object?> Logic();

    public abstract bool IsComplete();
}
