namespace SlimeToy.Core;

/// <summary>Tells a player who drops a file away from the photo screen where pictures can be used.</summary>
public sealed class StrayDrops(GalleryPickHelper gallery) : Component
{
    protected override void OnEnable() => Devices.Inbox.FileDropped += Tell;

    protected override void OnDisable() => Devices.Inbox.FileDropped -= Tell;

    private void Tell(string path)
    {
        if (!gallery.IsLive)
        {
            SimpleInformer.Instance?.ShowInfo(new Phrase("photo/drop_on_photo").Text);
        }
    }
}
