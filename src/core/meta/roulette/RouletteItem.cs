namespace SlimeToy.Core;

/// <summary>What one segment of the wheel is built from.</summary>
public sealed class RouletteItem
{
    public RewardManager.RewardType type = RewardManager.RewardType.money;

    /// <summary>In percent.</summary>
    public int chance = 10;

    public Art? sprite;
    public SoundClip? sound;
    public int quantity = 5;

    /// <summary>A random amount is this many times a whole number from <see cref="randomValues"/>.</summary>
    public int randomMultiplier = 10;

    public (float From, float To) randomValues = (10, 200);
}
