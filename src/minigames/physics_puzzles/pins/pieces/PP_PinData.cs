namespace SlimeToy.Pet;

/// <summary>A picture of a pin for each item of the shop.</summary>
public sealed record PP_PinData(IReadOnlyList<Art> pinSprites)
{
    /// <summary>An index outside the table gives the first skin.</summary>
    public Art GetSkinByIndex(int index) => pinSprites.ElementAtOrDefault(index) ?? pinSprites[0];
}
