using System.Text.Json.Serialization;

namespace SlimeToy.PopIt;

/// <summary>The readers of this game's data files, made when it is built.</summary>
[JsonSerializable(typeof(ToyDesign[]))]
internal sealed partial class PopItData : JsonSerializerContext;
