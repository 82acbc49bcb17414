namespace SlimeToy.Core;

/// <summary>The records of an <see cref="Optim_Make"/>, kept apart from the scene.</summary>
public sealed class OptimItemInfo_Make_List
{
    public List<OptimItemInfo_Make> list = [];

    public void CopyFrom(IEnumerable<OptimItemInfo_Make> records) => list = [.. records];
}
