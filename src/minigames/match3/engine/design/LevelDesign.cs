/*
 * Holds one level in memory and converts it to and from its XML form. For long lists, Preload
 * reads the start tag and keeps the whole text in raw; Load later parses that text into a new,
 * full design. Deserialize reads the attributes itself and leaves parameters, goals, extensions,
 * slots and big objects to their own record types. Serialize writes the same attribute and element
 * names, so a change to one of the two must be matched in the other.
 */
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

    /// <summary>What a fault in a design names as its file.</summary>
    private const string Source = "Levels";

    /// <summary>
    /// The caret matches only at the very start of the text, so leading white space or an XML
    /// declaration sends Preload to the full parse. The match ends at the first closing bracket, so
    /// attribute values must not contain a bare one.
    /// </summary>
    private static readonly Regex StartTag = new("^<level[^>]+>", RegexOptions.CultureInvariant);

    /// <summary>The registered name of the rule that plays it.</summary>
    public string type = "";

    /// <summary>The registered name of what runs after the goals are reached.</summary>
    public string bonus = "";
    public string chipPhysic = "";
    public bool randomizeColors = true;
    /// <summary>
    /// Colours are stored in the design as comma-separated numbers, so renumbering ItemColor would
    /// change the meaning of saved levels.
    /// </summary>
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

    /// <summary>
    /// Shared by the whole program and not reset here, so it keeps its design alive until it is set
    /// again.
    /// </summary>
    public static LevelDesign? selected { get; set; }

    public int width { get => fieldSize.x; set => fieldSize = fieldSize with { x = value }; }

    public int height { get => fieldSize.y; set => fieldSize = fieldSize with { y = value }; }

    /// <summary>
    /// The whole field, including the hidden depth. With size (9, 9) and deepHeight 20, a deep
    /// level gives 9 by 20 here while activeArea stays 9 by 9; if deep is false, deepHeight is
    /// ignored and the two are equal.
    /// </summary>
    public area area => new(0, 0, width, deep ? deepHeight : height);

    public area activeArea => new(0, 0, width, height);

    /// <summary>
    /// Reading an absent name adds a default parameter to the design, which Serialize then writes
    /// out; ask parameters.HasParameter to test without that effect.
    /// </summary>
    public LevelParameter this[string name] => parameters[name];

    /// <summary>
    /// A design built by hand counts as loaded. A preloaded one stays unloaded even after Load,
    /// because Load returns a new object, so callers must keep the result.
    /// </summary>
    public bool IsLoaded => raw is null;

    /// <summary>Reads only the start tag, so that a list of many designs is built quickly.</summary>
    public static LevelDesign Preload(string text)
    {
        var match = StartTag.Match(text);
        if (!match.Success)
        {
            // The fallback costs a full parse but returns a finished design with raw left null, so
            // a later Load simply returns it.
            Log.Info("This level can't be preloaded!");
            return Deserialize(DataElement.Parse(text, Source));
        }

        // Closes the lone start tag so that it parses as a complete element: <level number="3">
        // becomes <level number="3"/>.
        var tag = match.Value.Insert(match.Value.Length - 1, "/");
        var head = DataElement.Parse(tag, Source);
        // Fields not set here keep their defaults, such as 30 moves and a 5 by 5 field, and say
        // nothing about the real level until Load.
        return new LevelDesign
        {
            number = head.Get<int>("number"),
            firstStarScore = head.Get<int>("star1"),
            secondStarScore = head.Get<int>("star2"),
            thirdStarScore = head.Get<int>("star3"),
            raw = text,
        };
    }

    /// <summary>The full design from its text; a fault names the design and the line.</summary>
    public LevelDesign Load() => raw is null ? this : Deserialize(DataElement.Parse(raw, $"{Source} {number}"));

    /// <summary>
    /// Writes the element to text and parses it again, so that both overloads share one reading
    /// path.
    /// </summary>
    public static LevelDesign Deserialize(XElement level) => Deserialize(Design.Read(level));

    /// <summary>
    /// The r_colors, physic and mask attributes and the bigObjects list may be left out; a missing
    /// r_colors counts as on. Flags are true only for the exact text "1".
    /// </summary>
    public static LevelDesign Deserialize(DataElement level) => new()
    {
        type = level.Get("type"),
        bonus = level.Get("bonus"),
        number = level.Get<int>("number"),
        deep = level.Get("deep") == "1",
        deepHeight = level.Get<int>("deepHeight"),
        colorCount = level.Get<int>("color"),
        randomizeColors = level.Get("r_colors", "1") == "1",
        fieldSize = Design.Cell(level, "size"),
        firstStarScore = level.Get<int>("star1"),
        secondStarScore = level.Get<int>("star2"),
        thirdStarScore = level.Get<int>("star3"),
        movesCount = level.Get<int>("moves"),
        path = level.Get("path"),
        chipPhysic = level.Get("physic", ""),
        mask = ParseMask(level, level.Get("mask", "")),
        parameters = LevelParameters.Read(level.Element("parameters").Elements("param")),
        goals = [.. level.Element("goals").Elements("goal").Select(LevelGoalInfo.Deserialize)],
        extensions = [.. level.Element("extensions").Elements("exten").Select(LevelExtensionInfo.CteateAndDeserialize)],
        slots = [.. level.Element("slots").Elements("slot").Select(SlotSettings.Deserialize)],
        bigObjects = [.. BigObjects(level.Optional("bigObjects")).Select(BigObjectSettings.Deserialize)],
    };

    /// <summary>
    /// Call it on a loaded design: a preloaded one would be written with its default values and
    /// empty lists.
    /// </summary>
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
        // Big objects are written as bigObject even when they were read from the shorter big form.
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
        // The memberwise copy shares every list with the source, so the three lists below must be
        // replaced, or adding a slot to the clone would add it to the source too. It also copies
        // raw, so a clone of a preloaded design is still preloaded.
        var clone = (LevelDesign)MemberwiseClone();
        clone.slots = [.. slots.Select(slot => slot.Clone())];
        clone.extensions = [.. extensions.Select(item => item.Clone())];
        clone.goals = [.. goals.Select(goal => goal.Clone())];
        return clone;
    }

    // Big objects are written as <bigObject>, and as <big> by the design tables.
    private static IEnumerable<DataElement> BigObjects(DataElement? list) =>
        list is null ? [] : list.Elements("bigObject").Concat(list.Elements("big")).OrderBy(item => item.Line);

    /// <summary>
    /// Spaces around a number are allowed, so "0, 2,3" gives three colours, but an empty piece as
    /// in "1,,2" is a fault. The cast does not check that ItemColor defines the number.
    /// </summary>
    private static List<ItemColor> ParseMask(DataElement level, string text) =>
        text.Length == 0
            ? []
            : [.. text.Split(',').Select(piece => int.TryParse(piece.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var colour)
                ? (ItemColor)colour
                : throw level.Fault($"mask: \"{piece}\" is not a colour number."))];

    /// <summary>
    /// The invariant culture keeps saved numbers the same on every machine.
    /// </summary>
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
