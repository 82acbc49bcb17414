namespace SlimeToy.Core;

/// <summary>What one tab of the maker offers.</summary>
/// <param name="Id">Names its button, its phrase and its purchases.</param>
public sealed record MakerPage(string Id, OptimItemInfo_Category Category, List<OptimItemInfo_Make> Items);
