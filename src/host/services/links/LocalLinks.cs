namespace SlimeToy.Host;

/// <summary>Links of the game's own scheme: never shortened, shared by clipboard, received from the inbox.</summary>
internal sealed class LocalLinks(Engine engine) : ILinkService
{
    private const string Scheme = "slimetoy://";

    public event Action<string>? Received;

    public void Shorten(LinkRequest request, Action<ShortLink> done) =>
        engine.Post(() => done(new ShortLink(request.DeepLink)));

    public bool Share(string subject, string text) => Devices.Clipboard.Copy(text);

    public void Step()
    {
        while (Received is not null && Devices.Inbox.TryTakeText(out var text))
        {
            // The player may paste anything.
            if (text.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase))
            {
                Deliver(text);
            }
        }
    }

    private void Deliver(string link) => Log.Guard(() => Received?.Invoke(link));
}
