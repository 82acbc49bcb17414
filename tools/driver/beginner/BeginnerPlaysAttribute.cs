namespace SlimeToy.Driver;

/// <summary>
/// Marks a static method that takes the driver and gives a game's <see cref="IBeginnerGame"/>, so that scripts and tests
/// can hand that game to a beginner by its id.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BeginnerPlaysAttribute(string id) : Attribute
{
    public string Id => id;
}
