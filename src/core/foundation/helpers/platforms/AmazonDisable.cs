namespace SlimeToy.Core;

/// <summary>Marks an object that another store's edition hides. This edition keeps it.</summary>
public sealed class AmazonDisable : Component;
