namespace SlimeToy.Match3;

/// <summary>Two special chips that combine when swapped together, in either order.</summary>
public sealed class BombMix(string firstBomb, string secondBomb, string mix)
{
    public string firstBomb { get; } = firstBomb;

    public string secondBomb { get; } = secondBomb;

    public string mix { get; } = mix;

    public bool Fits(string a, string b) => (a == firstBomb && b == secondBomb) || (a == secondBomb && b == firstBomb);
}
