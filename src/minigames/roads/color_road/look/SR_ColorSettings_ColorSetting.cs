namespace SlimeToy.Roads;

/// <summary>A level's colours. The road's own is the second; the first is a spare shade of it.</summary>
public sealed record SR_ColorSettings_ColorSetting(Color[] road);

/// <summary>A group of materials kept beside the schemes; no scheme reads one yet.</summary>
public sealed record MaterialsArray(Material[] materials);
