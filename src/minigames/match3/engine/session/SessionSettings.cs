namespace SlimeToy.Match3;

/// <summary>Switches of a session that tutorials and level starts turn off.</summary>
public sealed class SessionSettings
{
    public bool mBoostersEnable = true;
    public bool sBoostersEnable = true;
    public bool allowsToSave = true;
    public bool showHints = true;
}
