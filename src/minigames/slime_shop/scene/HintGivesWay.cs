namespace SlimeMaker_Ksv;

/// <summary>
/// A stage's hint stands where its Done button comes, under the slime and clear of the customer's face; once the
/// button shows, the player knows what to do and the hint steps aside for it.
/// </summary>
internal sealed class HintGivesWay : Component
{
    public required Widget hint;
    public required Widget instead;

    protected override void OnFrame() => hint.Active = !instead.Active;
}
