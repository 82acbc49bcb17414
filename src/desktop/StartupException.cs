namespace SlimeToy.Desktop;

/// <summary>The game cannot run on this machine. The message is one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
