namespace SlimeToy.Pet;

/// <summary>A list of prizes kept as a resource.</summary>
public sealed class BSM_Settings
{
    public List<BSM_ItemData> list = [];
}
