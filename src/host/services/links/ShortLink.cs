namespace SlimeToy.Host;

/// <summary>The answer to a request for a short link. With neither an address nor an error, it was cancelled.</summary>
public sealed record ShortLink(string? Url, string? Error = null)
{
    public IReadOnlyList<string> Warnings { get; init; } = [];
}
