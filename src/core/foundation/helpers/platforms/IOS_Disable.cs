namespace SlimeToy.Core;

/// <summary>Marks an object that the iOS edition hides. This edition keeps it.</summary>
public sealed class IOS_Disable : Component;
