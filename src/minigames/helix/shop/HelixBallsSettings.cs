namespace SlimeToy.Helix;

/// <summary>The prepared balls, by their number in the shop.</summary>
public sealed class HelixBallsSettings : Component
{
    public required IReadOnlyList<HelixBallsSettings_Ball> ballsSettings;

    /// <summary>A number that no ball has gives the first.</summary>
    public HelixBallsSettings_Ball GetBallSettings(int index) =>
        ballsSettings.ElementAtOrDefault(index) ?? ballsSettings[0];
}
