namespace SlimeToy.Pet;

/// <summary>The icons of one type of reward: the first for the active day, the second for any other.</summary>
public sealed class DailyRewardSprite
{
    public DailyRewardType type;
    public SoundClip? getRewardSound;
    public List<Art?> activeIcons = [];
}
