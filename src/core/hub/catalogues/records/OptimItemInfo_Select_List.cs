namespace SlimeToy.Core;

/// <summary>The records of an <see cref="Optim_Select"/>, kept apart from the scene.</summary>
public sealed class OptimItemInfo_Select_List
{
    public List<OptimItemInfo_Select> list = [];

    public void CopyFrom(IEnumerable<OptimItemInfo_Select> records) => list = [.. records];
}
