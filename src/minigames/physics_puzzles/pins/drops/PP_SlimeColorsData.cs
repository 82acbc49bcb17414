namespace SlimeToy.Pet;

/// <summary>The grey set, and a colour set for each item of the shop.</summary>
public sealed record PP_SlimeColorsData(PP_Color defaultSlimeColor, IReadOnlyList<PP_Color> slimeColors)
{
    /// <summary>An index outside the table gives the first set.</summary>
    public Color[] GetColorsByIndex(int index) => (slimeColors.ElementAtOrDefault(index) ?? slimeColors[0]).color;
}
