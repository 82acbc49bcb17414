using System.Text.Json.Serialization;

namespace SlimeToy.PhysicsPuzzles;

/// <summary>The readers of this game's data files, made when it is built.</summary>
[JsonSerializable(typeof(Pet.PinLevelData))]
[JsonSerializable(typeof(WaterLevelData))]
internal sealed partial class PuzzleData : JsonSerializerContext;
