using System.Text.Json.Serialization;

namespace SlimeToy.Helix;

/// <summary>The readers of this game's data files, made when it is built.</summary>
[JsonSerializable(typeof(ColorScheme[]))]
internal sealed partial class HelixData : JsonSerializerContext;
