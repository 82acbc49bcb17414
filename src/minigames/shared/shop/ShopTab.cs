namespace SlimeToy.Minigames;

/// <summary>A page of a skin shop.</summary>
/// <param name="Type">Names the tab in stored keys.</param>
/// <param name="Folder">Where its items' templates are registered, ending in "/".</param>
public sealed record ShopTab(string Type, Phrase Title, string Folder, IReadOnlyList<ShopItem> Items)
{
    /// <summary>Puts the slots for the player's own slimes in front of the items.</summary>
    public SlimeSlots? Slots { get; init; }

    /// <summary>Pictures at the usual prices.</summary>
    public static ShopTab Of(string type, Phrase title, string folder, IEnumerable<Art> pictures) =>
        new(type, title, folder, [.. pictures.Select((picture, i) => new ShopItem(picture, Price.Usual(i)))]);
}
