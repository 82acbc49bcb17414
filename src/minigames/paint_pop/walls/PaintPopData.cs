using System.Text.Json.Serialization;

namespace SlimeToy.PaintPop;

/// <summary>The readers of this game's data files, made when it is built.</summary>
[JsonSerializable(typeof(PP_Presets[]))]
internal sealed partial class PaintPopData : JsonSerializerContext;
