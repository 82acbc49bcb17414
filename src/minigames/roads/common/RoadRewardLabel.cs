namespace SlimeToy.Roads;

/// <summary>A compliment and its coins that fly up from the road and fade. It is gone once its flight ends.</summary>
public abstract class RoadRewardLabel : Component
{
    public required Label rewardLabel_streak;
    public required Label rewardLabel_value;

    public void ChangeText(string labelStreak, string labelValue)
    {
        rewardLabel_streak.Text = labelStreak;
        rewardLabel_value.Text = labelValue;
        rewardLabel_streak.Active = labelStreak.Length > 0;
    }

    public void ChangeColor(Color color)
    {
        rewardLabel_streak.Color = color.WithAlpha(1);
        rewardLabel_value.Color = color.WithAlpha(1);
    }

    public void EndTween() => Owner.Destroy();

    /// <summary>Labels that follow one another quickly fly from places a little apart, so as not to cover each other.</summary>
    protected override void OnCreate()
    {
        var offset = new Vector3(Dice.Range(-170f, 170f), Dice.Range(-90f, 90f), 0);
        if (Owner.Get<PositionTween>() is { } fly)
        {
            (fly.From, fly.To) = (fly.From + offset, fly.To + offset);
        }
    }
}
