namespace SlimeToy.Core;

/// <summary>A locked item that keeps its count of videos under a key of its own and shows it as "x5".</summary>
public sealed class CustomVideoCountLI : LockItem
{
    public int videosToUnlock = 5;
    public Label? videosLeftLabel;
    public string videosLeftPrefKey = "VideosLeft";

    public int videosLeft => Store.GetInt(CountKey, videosToUnlock);

    protected override string CountKey => $"{videosLeftPrefKey}_ForItem{itemIndex}";

    public override void InitLockItem()
    {
        startCountAds = videosToUnlock;
        base.InitLockItem();
        OnCountShown();
    }

    protected override void OnCountShown()
    {
        videosLeftLabel?.Parent?.Active = videosLeft > 0;
        videosLeftLabel?.Text = $"x{videosLeft}";
    }

    // The registry never opens this kind, so there is nothing to listen to.
    protected override void OnEnable() => InitLockItem();

    protected override void OnDisable()
    {
        RVC?.CloseLockUI(typeLock);
        RVC?.ClearLockItem();
    }
}
