namespace SlimeToy.Core;

/// <summary>Registers what is loaded with the hub.</summary>
public static class CoreGame
{
}
