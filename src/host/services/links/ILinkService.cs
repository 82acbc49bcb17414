namespace SlimeToy.Host;

/// <summary>Makes, shares and receives links into the game.</summary>
public interface ILinkService
{
    /// <summary>A link arrived, with its whole text. Links wait until somebody listens.</summary>
    event Action<string>? Received;

    /// <summary>Answers on a later frame.</summary>
    void Shorten(LinkRequest request, Action<ShortLink> done);

    /// <summary>Hands a text to the player to pass on, and says whether that worked.</summary>
    bool Share(string subject, string text);
}
