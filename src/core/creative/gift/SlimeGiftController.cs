/*
 * Links the gift feature to the link generator's events, the sound player and the slime's mesh,
 * and holds the box on screen. While enabled it listens for links that were made or failed and for
 * incoming parameters. ShowPopup and ReplaceBox keep paired steps together, freezing with showing
 * and destroying with creating.
 */
namespace SlimeToy.Core;

/// <summary>Packs a slime into a gift, shares it as a link, and opens the gifts that arrive.</summary>
public sealed partial class SlimeGiftController : Component
{
    public required SlimeGiftRes res;
    public required CustomParticle_Simple winParticles;

    /// <summary>The box on screen. There is one at a time, being packed or being opened.</summary>
    public SlimeGift_BoxUI? curBoxUI { get => field.OrNull(); private set; }

    public static SlimeGiftController? Instance { get => field.OrNull(); private set; }

    public void PlaySound(SoundClip clip) => SoundPlayer.Instance?.PlaySound(clip, 1);

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// The events belong to a type, not an object, so they would go on calling a disabled
    /// controller. Each subscription here needs its match in OnDisable.
    /// </summary>
    protected override void OnEnable()
    {
        DynamicLinkGenerator.OnShortUrlGenerated += ShareGift;
        DynamicLinkGenerator.OnShortUrlFailed += ReportFailedLink;
        DynamicLinkGenerator.OnGetParameters += GetRecievedGiftParameters;
    }

    protected override void OnDisable()
    {
        DynamicLinkGenerator.OnShortUrlGenerated -= ShareGift;
        DynamicLinkGenerator.OnShortUrlFailed -= ReportFailedLink;
        DynamicLinkGenerator.OnGetParameters -= GetRecievedGiftParameters;
    }

    private static void PlaySound(string name) => SoundPlayer.Instance?.PlaySound(name, 1);

    private static void FreezeSlime(bool isFrozen) => SlimeMeshDeformer.Instance?.canDeform = !isFrozen;

    private static void ShowPopup(SceneObject popup, bool isShown)
    {
        FreezeSlime(isShown);
        popup.Active = isShown;
        if (isShown)
        {
            PlaySound("OpenWindow");
        }
    }

    private SlimeGift_BoxUI ReplaceBox(int index, SceneObject parent)
    {
        // The old box goes before the new one is made, so the two never stand together.
        curBoxUI?.Owner.DestroyNow();
        return curBoxUI = res.GetBoxUI(index, parent);
    }
}
