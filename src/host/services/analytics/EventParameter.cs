namespace SlimeToy.Host;

/// <summary>A named value of an event: a string, a long or a double.</summary>
public readonly record struct EventParameter(string Name, object Value);
