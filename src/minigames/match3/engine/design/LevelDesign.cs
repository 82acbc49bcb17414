using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>A level as authored: its rule, field, contents, goals, moves, star scores and colours.</summary>
public sealed class LevelDesign
{
    public const int minSize = 4;
    public const int maxSize = 12;
    public const int maxDeepHeight = 50;

    private static readonly Regex StartTag = new("^<level[^>]+>", RegexOptions.CultureInvariant);

    /// <summary>The registered name of the rule that plays it.</summary>
    public string type = "";

    /// <summary>The registered name of what runs after the goals are reached.</summary>
    public string bonus = "";
    public string chipPhysic = "";
    public bool randomizeColors = true;
    public List<ItemColor> mask = [];
    public int number;
    public bool deep;
    public int deepHeight = 12;
    public int colorCount = 4;
    public int firstStarScore = 100;
    public int secondStarScore = 200;
    public int thirdStarScore = 300;
    public LevelParameters parameters = [];
    public List<LevelGoalInfo> goals = [];

    /// <summary>Level-wide contents such as walls, gravity and tutorials.</summary>
    public List<LevelExtensionInfo> extensions = [];

    /// <summary>Contents that cover several slots, each anchored at one.</summary>
    public List<BigObjectSettings> bigObjects = [];
    public int movesCount = 30;
    public List<SlotSettings> slots = [];
    public int2 fieldSize = new(5, 5);
    public string path = "";

    /// <summary>The text of a design that was only preloaded.</summary>
    public string? raw;

    public static LevelDesign? selected { get; set; }

    public int width { get => fieldSize.x; set => fieldSize = fieldSize with { x = value }; }

    public int height { get => fieldSize.y; set => fieldSize = fieldSize with { y = value }; }

    public area area => new(0, 0, width, deep ? deepHeight : height);

    public area activeArea => new(0, 0, width, height);

    public LevelParameter this[string name] => parameters[name];

    public bool IsLoaded => raw is null;

    /// <summary>Reads only the start tag, so that a list of many designs is built quickly.</summary>
    public static LevelDesign Preload(string text)
    {
        var match = StartTag.Match(text);
        if (!match.Success)
        {
            Log.Info("This level can't be preloaded!");
            return Deserialize(XElement.Parse(text));
        }

        var tag = match.Value.Insert(match.Value.Length - 1, "/");
        var head = XElement.Parse(tag);
        return new LevelDesign
        {
            number = Int(head, "number"),
            firstStarScore = Int(head, "star1"),
            secondStarScore = Int(head, "star2"),
            thirdStarScore = Int(head, "star3"),
            raw = text,
        };
    }

    public LevelDesign Load() => raw is null ? this : Deserialize(XElement.Parse(raw));

    public static LevelDesign Deserialize(XElement level)
    {
        var design = new LevelDesign
        {
            type = Design.Required(level, "type"),
            bonus = Design.Required(level, "bonus"),
            number = Int(level, "number"),
            deep = Design.Required(level, "deep") == "1",
            deepHeight = Int(level, "deepHeight"),
            colorCount = Int(level, "color"),
            randomizeColors = (level.Attribute("r_colors")?.Value ?? "1") == "1",
            fieldSize = int2.Parse(Design.Required(level, "size")),
            firstStarScore = Int(level, "star1"),
            secondStarScore = Int(level, "star2"),
            thirdStarScore = Int(level, "star3"),
            movesCount = Int(level, "moves"),
            path = Design.Required(level, "path"),
            chipPhysic = level.Attribute("physic")?.Value ?? "",
            mask = ParseMask(level.Attribute("mask")?.Value),
            parameters = LevelParameters.Read(Design.Container(level, "parameters").Elements()),
            goals = [.. Design.Container(level, "goals").Elements().Select(LevelGoalInfo.Deserialize)],
            extensions = [.. Design.Container(level, "extensions").Elements().Select(LevelExtensionInfo.CteateAndDeserialize)],
            slots = [.. Design.Container(level, "slots").Elements().Select(SlotSettings.Deserialize)],
        };
        design.bigObjects = [.. (level.Element("bigObjects")?.Elements() ?? []).Select(BigObjectSettings.Deserialize)];
        return design;
    }

    public XElement Serialize(string elementName = "level")
    {
        var level = new XElement(
            elementName,
            new XAttribute("type", type),
            new XAttribute("bonus", bonus),
            new XAttribute("number", Text(number)),
            new XAttribute("deep", deep ? "1" : "0"),
            new XAttribute("deepHeight", Text(deepHeight)),
            new XAttribute("color", Text(colorCount)),
            new XAttribute("r_colors", randomizeColors ? "1" : "0"),
            new XAttribute("size", fieldSize.ToString()),
            new XAttribute("star1", Text(firstStarScore)),
            new XAttribute("star2", Text(secondStarScore)),
            new XAttribute("star3", Text(thirdStarScore)),
            new XAttribute("moves", Text(movesCount)),
            new XAttribute("path", path),
            new XAttribute("physic", chipPhysic),
            new XAttribute("mask", string.Join(",", mask.Select(color => Text((int)color)))));
        level.Add(
            new XElement("parameters", parameters.Select(parameter => parameter.Serialize("param"))),
            new XElement("goals", goals.Select(goal => goal.Serialize("goal"))),
            new XElement("extensions", extensions.Select(item => item.Serialize("exten"))),
            new XElement("slots", slots.Select(slot => slot.Serialize("slot"))),
            new XElement("bigObjects", bigObjects.Select(item => item.Serialize("bigObject"))));
        return level;
    }

    /// <summary>Slots, extensions and goals are copied; parameters, mask and big objects stay shared.</summary>
    public LevelDesign Clone()
    {
        var clone = (LevelDesign)MemberwiseClone();
        clone.slots = [.. slots.Select(slot => slot.Clone())];
        clone.extensions = [.. extensions.Select(item => item.Clone())];
        clone.goals = [.. goals.Select(goal => goal.Clone())];
        return clone;
    }

    private static List<ItemColor> ParseMask(string? text) =>
        string.IsNullOrEmpty(text)
            ? []
            : [.. text.Split(',').Select(piece => (ItemColor)int.Parse(piece.Trim(), CultureInfo.InvariantCulture))];

    private static int Int(XElement element, string attribute) =>
        int.Parse(Design.Required(element, attribute), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
