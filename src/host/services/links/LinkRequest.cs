namespace SlimeToy.Host;

/// <summary>A link into the game, with what a link service needs to route it and to show a preview.</summary>
public sealed record LinkRequest(string DeepLink, string DomainPrefix)
{
    public string AndroidPackage { get; init; } = "";

    public string IosBundle { get; init; } = "";

    public string IosStoreId { get; init; } = "";

    public string Title { get; init; } = "";

    public string Description { get; init; } = "";

    public string ImageUrl { get; init; } = "";
}
