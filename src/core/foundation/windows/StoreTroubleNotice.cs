namespace SlimeToy.Core;

/// <summary>
/// Tells the player when saved progress was damaged or cannot be written, once for each kind in a run.
/// </summary>
public sealed class StoreTroubleNotice : Component
{
    private static readonly HashSet<StoreTrouble> Told = [];

    protected override void OnFrame()
    {
        if (Store.Trouble != StoreTrouble.None && SimpleInformer.Instance is { } informer && Told.Add(Store.Trouble))
        {
            var key = Store.Trouble == StoreTrouble.Damaged ? "store/damaged" : "store/cannot_save";
            informer.ShowInfo(new Phrase(key).Text);
        }
    }
}
