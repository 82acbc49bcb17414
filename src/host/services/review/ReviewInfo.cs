namespace SlimeToy.Host;

/// <summary>Permission to open one review prompt.</summary>
public sealed record ReviewInfo(int Number);
