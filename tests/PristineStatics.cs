using System.Runtime.CompilerServices;

namespace SlimeToy.Tests;

/// <summary>Notes the game's statics before the first test, whichever that is, can change them.</summary>
internal static class PristineStatics
{
    [ModuleInitializer]
    internal static void Remember() => GameStatics.Remember();
}
