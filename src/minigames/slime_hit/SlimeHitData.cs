using System.Text.Json.Serialization;

namespace SlimeToy.SlimeHit;

/// <summary>The readers of this game's data files, made when it is built.</summary>
[JsonSerializable(typeof(SlimeHit_ColorsController_LevelGenerator[]))]
[JsonSerializable(typeof(Presets[]))]
[JsonSerializable(typeof(SlimeHit_ColorsController_ColorSettings[]))]
[JsonSerializable(typeof(Color[]))]
internal sealed partial class SlimeHitData : JsonSerializerContext;
