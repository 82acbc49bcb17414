namespace SlimeToy.Pet;

/// <summary>A resource folder that holds a game's shop items.</summary>
public sealed class LIA_SettingsData
{
    /// <summary>The name of a <see cref="LIA_ItemType"/>.</summary>
    public string name = "";

    public bool use = true;
    public string path = "MVLOptimization/";
}
