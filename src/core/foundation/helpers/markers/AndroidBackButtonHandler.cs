namespace SlimeToy.Core;

/// <summary>A marker with no behaviour.</summary>
public sealed class AndroidBackButtonHandler : Component;
