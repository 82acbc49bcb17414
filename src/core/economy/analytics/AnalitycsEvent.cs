/*
 * Collects an event's name and parameters until Analytics.AddLog passes them to the service. Both
 * longer constructors convert their input and append it through AddParameter, which keeps the
 * order.
 */
namespace SlimeToy.Pet;

/// <summary>An analytics event with its parameters, in order.</summary>
public sealed class AnalitycsEvent(string eventName)
{
    public readonly string eventName = eventName;

    private readonly List<EventParameter> parameters = [];

    /// <summary>Empty entries are skipped.</summary>
    public AnalitycsEvent(string eventName, EventParameter?[] parameters)
        : this(eventName) => AddParameter([.. parameters.OfType<EventParameter>()]);

    /// <summary>
    /// Numbers are parsed here, so text that does not fit its declared type throws during
    /// construction.
    /// </summary>
    public AnalitycsEvent(string eventName, List<AnalitycsParameter> parameters)
        : this(eventName) => AddParameter([.. parameters.Select(parameter => parameter.ToServiceParameter())]);

    public void AddParameter(params EventParameter[] added) => parameters.AddRange(added);

    /// <summary>
    /// Returns a new array, so changing it leaves the event as it was.
    /// </summary>
    public EventParameter[] GetParameters() => [.. parameters];
}
