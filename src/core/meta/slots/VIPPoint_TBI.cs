/*
 * Counts down stored videos and pays one VIP point at zero. A click requests a video, and each
 * accepted one lowers the count: from 5, the fifth brings the point and starts the cooldown. The
 * count is refilled when the offer becomes available again.
 */
namespace SlimeToy.Core;

/// <summary>The offer of one VIP point for several videos. It cools down only once the point is earned.</summary>
public sealed class VIPPoint_TBI : TimeBasedItem
{
    public int videosToUnlock = 5;
    public required Label videosLeftLabel;

    /// <summary>The offer's face, which changes while it cools down.</summary>
    public required Sprite buttonSprite;

    public required Art activeButtonSprite;
    public required Art inactiveButtonSprite;
    public string videosLeftPrefKey = "VideosLeft";

    /// <summary>
    /// Stays at -1 until OnEnable loads the stored count.
    /// </summary>
    public int videosLeft { get; private set; } = -1;

    /// <summary>
    /// The index keeps offers apart: index 3 gives "VideosLeft_ForVipPoint3".
    /// </summary>
    private string VideosKey => $"{videosLeftPrefKey}_ForVipPoint{itemIndex}";

    public override void OnClick()
    {
        if (available)
        {
            RequestVideo();
        }
        else
        {
            vc?.PlayDeny();
        }
    }

    public override void OnVideoShown()
    {
        if (!AcceptReward())
        {
            return;
        }

        SetVideosLeft(Math.Max(0, videosLeft - 1));
        if (videosLeft == 0)
        {
            Pet.BSM_Core.Instance?.AddVipPoints(1);
            StartCooldown();
            AnalyticsEventer.AddLog("AD_+1VIPPoint");
        }

        UpdateLabel();
    }

    public override void OnItemStartAvailable()
    {
        // Only a used-up count is refilled, so a player with 3 videos left keeps that progress.
        if (videosLeft == 0)
        {
            SetVideosLeft(videosToUnlock);
        }

        UpdateLabel();
    }

    public override void UpdateEffect() => UpdateLabel();

    public override void UpdateLabel()
    {
        if (videosLeft > 0)
        {
            videosLeftLabel.Text = $"X{videosLeft}";
        }

        videosLeftLabel.Active = available;
        buttonSprite.Art = available ? activeButtonSprite : inactiveButtonSprite;
        timerLabel?.Active = !available;
    }

    protected override void OnEnable()
    {
        // Loaded before the base class runs, so whatever it triggers sees the stored count and not
        // -1.
        videosLeft = Store.GetInt(VideosKey, videosToUnlock);
        base.OnEnable();
    }

    private void SetVideosLeft(int count)
    {
        videosLeft = count;
        Store.SetInt(VideosKey, count);
    }
}
