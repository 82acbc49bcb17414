namespace SlimeToy.Core;

/// <summary>Marks an object that the iOS edition removes. This edition keeps it.</summary>
public sealed class DisableOnIOS : Component;
