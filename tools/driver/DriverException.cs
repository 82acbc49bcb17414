namespace SlimeToy.Driver;

/// <summary>A failed expectation, a command that cannot be carried out, or an error that the game logged.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
