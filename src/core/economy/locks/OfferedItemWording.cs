namespace SlimeToy.Core;

/// <summary>
/// Words a buy dialog for what it offers each time it opens: a pack names what it holds, anything else is bought
/// once and kept.
/// </summary>
internal sealed class OfferedItemWording(Func<LockItem?> offered, Label about) : Component
{
    private bool isStale;

    protected override void OnEnable() => isStale = true;

    // A wallet may open its dialog before it remembers the item.
    protected override void OnLateFrame()
    {
        if (!isStale || Owner is not Dialog dialog)
        {
            return;
        }

        isStale = false;
        var pack = offered()?.PackOffer;
        dialog.Title.Say(pack?.Title ?? new Phrase("economy/unlock_title"));
        about.Say(pack?.About ?? new Phrase("economy/unlock_price"));
    }
}
