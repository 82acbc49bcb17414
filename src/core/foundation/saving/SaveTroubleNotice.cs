namespace SlimeToy.Core;

/// <summary>Tells the player when the saved progress was found damaged, and when it can no longer be written.</summary>
public sealed class SaveTroubleNotice : Component
{
    // Outlives the hub, which every way home builds again.
    private static StoreTrouble told;

    protected override void OnLateFrame()
    {
        if (Store.Trouble == told || SimpleInformer.Instance is not { } informer)
        {
            return;
        }

        told = Store.Trouble;
        if (told != StoreTrouble.None)
        {
            informer.ShowInfo(new Phrase(told == StoreTrouble.Damaged ? "saving/damaged" : "saving/failing").Text);
        }
    }
}
