namespace SlimeToy.Host;

/// <summary>The game cannot run on its data folder. The message is a sentence for the player.</summary>
public sealed class StoreUnavailableException(string message, Exception cause) : Exception(message, cause);
