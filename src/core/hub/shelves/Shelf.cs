namespace SlimeToy.Core;

/// <summary>A category of ready-made slimes.</summary>
/// <param name="Name">Names its button, its phrase and its analytics events.</param>
/// <param name="Category">What its "new" marks are counted under.</param>
/// <param name="Materials">The names of the materials that its slimes' numbers stand for.</param>
public sealed record Shelf(
    string Name, OptimItemInfo_Category Category, List<OptimItemInfo_Select> Slimes, string[] Materials)
{
    public IEnumerable<int> LockIndexes => Slimes.Select(slime => slime.itemIndex);
}
