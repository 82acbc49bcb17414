namespace SlimeToy.Roads;

/// <summary>
/// A compliment and its coins that fly up from the road and fade. It is gone once its flight ends, or hidden to fly
/// again if it is kept.
/// </summary>
public abstract class RoadRewardLabel : Component
{
    public required Label rewardLabel_streak;
    public required Label rewardLabel_value;

    // The flight as it was built, which each flight moves by an offset of its own.
    private Vector3 flyFrom;
    private Vector3 flyTo;

    /// <summary>Hidden at the end of its flight rather than destroyed: a run pays a ring every second or so.</summary>
    public bool IsKept { get; set; }

    /// <summary>Built ahead of play and hidden at once: its first flight waits for <see cref="FlyAgain"/>.</summary>
    public bool WaitsToFly { get; set; }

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

    public void EndTween()
    {
        if (IsKept)
        {
            Owner.Active = false;
        }
        else
        {
            Owner.Destroy();
        }
    }

    /// <summary>Shows a kept label again, on top of the others, and flies it from the start as a new one.</summary>
    public void FlyAgain()
    {
        Owner.SiblingIndex = int.MaxValue;
        WaitsToFly = false;
        Launch();
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is Tween tween)
            {
                tween.Restart();
            }
        }

        Owner.Active = true;
    }

    protected override void OnCreate()
    {
        if (Owner.Get<PositionTween>() is { } fly)
        {
            (flyFrom, flyTo) = (fly.From, fly.To);
        }

        if (!WaitsToFly)
        {
            Launch();
        }
    }

    // Labels that follow one another quickly fly from places a little apart, so as not to cover each other.
    private void Launch()
    {
        var offset = new Vector3(Dice.Range(-170f, 170f), Dice.Range(-90f, 90f), 0);
        if (Owner.Get<PositionTween>() is { } fly)
        {
            (fly.From, fly.To) = (flyFrom + offset, flyTo + offset);
        }
    }
}
