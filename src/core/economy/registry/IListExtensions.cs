using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>The registry's list helpers. As extension methods they would clash with the foundation's.</summary>
public static class IListExtensions
{
    public static void Shuffle<T>(IList<T> list) => list.Shuffle();
}
