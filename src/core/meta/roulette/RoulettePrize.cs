namespace SlimeToy.Core;

/// <summary>One segment of the wheel.</summary>
public sealed class RoulettePrize : Component
{
    public RewardManager.RewardType type;
    public int chance = 10;

    /// <summary>The wheel's angle, in degrees, at which this segment stands under the pointer.</summary>
    public float angle;

    public SoundClip? sound;
    public Art? sprite;
    public int num;
    public required Sprite portrait;
    public required Label text;

    protected override void OnCreate()
    {
        text.Text = $"{num}";
        portrait.Art = sprite;
    }
}
