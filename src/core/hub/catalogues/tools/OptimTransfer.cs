namespace SlimeToy.Core;

/// <summary>An authoring tool that moves records from one maker catalogue to the end of another.</summary>
public sealed class OptimTransfer
{
    public required Optim_Make optimFrom;
    public required Optim_Make optimTo;
    public int indexFrom;

    /// <summary>The place after the last record to move; not their number.</summary>
    public int countItems;

    public bool removeOld;

    public void Transfer() => CatalogueTools.Move(optimFrom.info, optimTo.info, indexFrom, countItems, removeOld);
}
