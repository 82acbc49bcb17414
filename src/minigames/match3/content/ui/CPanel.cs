namespace SlimeToy.Match3;

/// <summary>
/// A panel that plays its clip "Show" when it comes up and "Hide" when it goes, through its clip player on unscaled
/// time, so they play while the game is paused. While any panel's clip runs, pages and levels wait; a panel switched
/// off or destroyed mid-clip gives its count back, so that nothing waits for ever.
/// </summary>
public sealed class CPanel : Component
{
    public const float ShowSeconds = 0.3f;
    public const float HideSeconds = 0.15f;

    /// <summary>The panels' clips: a pop in with a slight overshoot, and a quick shrink away.</summary>
    public static Clip[] Clips { get; } =
    [
        new Clip("Show", ShowSeconds).Track("", ClipChannel.Scale, ShowScale).Track("", ClipChannel.Alpha, ShowAlpha),
        new Clip("Hide", HideSeconds).Track("", ClipChannel.Scale, HideScale).Track("", ClipChannel.Alpha, HideAlpha),
    ];

    private bool counted;
    private ClipPlayer? player;

    public static int uiAnimation { get; private set; }

    /// <summary>While set, pages that do not list the panel leave it shown; it thaws as the panel comes up.</summary>
    public bool freez;

    /// <summary>The clips played on showing and hiding; "" plays none.</summary>
    public string show = "Show";

    public string hide = "Hide";

    /// <summary>The clip running now; "" when none.</summary>
    public string currentClip { get; private set; } = "";

    /// <summary>Whether this panel's clip runs.</summary>
    public bool isPlaying
    {
        get => counted;
        private set
        {
            if (value != counted)
            {
                counted = value;
                uiAnimation += value ? 1 : -1;
            }
        }
    }

    /// <summary>Shown, and not on its way out.</summary>
    public bool visible => Owner.Active && !(isPlaying && currentClip == hide);

    public static void ResetAnimations() => uiAnimation = 0;

    public void Show() => SetVisible(true, immediate: false);

    public void Hide(bool immediate = false)
    {
        if (!freez)
        {
            SetVisible(false, immediate);
        }
    }

    public void SetVisible(bool shown, bool immediate)
    {
        if (visible == shown)
        {
            return;
        }

        var clip = shown ? show : hide;
        if (shown)
        {
            Owner.Active = true;
        }

        ((Widget)Owner).InputEnabled = shown;
        // Both clips end at the panel's own pose, or with it gone, so an immediate change is their end.
        if (clip.Length == 0 || immediate || Player() is not { } clips)
        {
            Finish(shown);
            return;
        }

        currentClip = clip;
        isPlaying = true;
        clips.Play(clip);
    }

    protected override void OnFrame()
    {
        if (!isPlaying || player is null)
        {
            return;
        }

        if (!player.IsPlaying())
        {
            Finish(currentClip != hide);
        }
    }

    protected override void OnEnable() => freez = false;

    protected override void OnDisable()
    {
        isPlaying = false;
        currentClip = "";
    }

    protected override void OnDestroy() => isPlaying = false;

    private static Vector3 ShowScale(float time)
    {
        var t = time / ShowSeconds;
        var scale = (0.6f + 0.4f * t) * (1 + MathF.Sin(t * MathF.PI) * 0.08f);
        return new Vector3(scale, scale, 1);
    }

    // It fades in over the first half of showing, and out over all of hiding.
    private static Vector3 ShowAlpha(float time) => new(Math.Min(1, 2 * time / ShowSeconds), 0, 0);

    private static Vector3 HideAlpha(float time) => new(Math.Max(0, 1 - time / HideSeconds), 0, 0);

    private static Vector3 HideScale(float time)
    {
        var scale = 1 - 0.15f * time / HideSeconds;
        return new Vector3(scale, scale, 1);
    }

    private void Finish(bool shown)
    {
        isPlaying = false;
        currentClip = "";
        player?.Stop();

        Owner.LocalScale = Vector3.One;
        ((Widget)Owner).Alpha = 1;
        if (!shown)
        {
            Owner.Active = false;
        }
    }

    private ClipPlayer? Player()
    {
        if (player is null)
        {
            player = Owner.Get<ClipPlayer>();
            if (player is null)
            {
                player = new ClipPlayer(Clips) { RealTime = true };
                Owner.Add(player);
            }
        }

        return player;
    }
}
