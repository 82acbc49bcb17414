using System.Text.Json.Serialization;

namespace SlimeToy.Core;

/// <summary>The readers of the data files loaded with the hub, made when it is built.</summary>
[JsonSerializable(typeof(Dictionary<int, SlimeSetting>))]
[JsonSerializable(typeof(Dictionary<string, List<OptimItemInfo_Select>>))]
[JsonSerializable(typeof(AchieveInfo[]))]
[JsonSerializable(typeof(ShapeDesign[]))]
[JsonSerializable(typeof(SlimeLook[]))]
internal sealed partial class CoreData : JsonSerializerContext;
