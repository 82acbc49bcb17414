/*
 * Prints an entry as one line, such as "notification_scheduled id=7".
 */
namespace SlimeToy.Host;

public sealed record JournalEntry(string Name, IReadOnlyList<EventParameter> Parameters)
{
    public override string ToString() =>
        Name + string.Concat(Parameters.Select(parameter => $" {parameter.Name}={parameter.Value}"));
}
