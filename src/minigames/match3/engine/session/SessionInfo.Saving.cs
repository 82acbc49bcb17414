using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

// The saved session: written at the moments the rule chooses, with a checksum, and read back only by tests.
public sealed partial class SessionInfo
{
    public static bool save_sessions = true;

    public string ToXml()
    {
        var pairs = colorMask.Select(pair => string.Format(
            CultureInfo.InvariantCulture, "{0}:{1}", (int)pair.Key, (int)pair.Value));
        var root = new XElement(
            "session",
            Attribute("level_number", level),
            Attribute("score", score),
            Attribute("moves_count", GetMovesCount()),
            new XAttribute("color_mask", string.Join(",", pairs)),
            new XAttribute("boosterSelected", boosterSelected ? "True" : "False"),
            Attribute("deepIndex", deepIndex));
        var slots = new XElement("slots");
        foreach (var record in _design.slots)
        {
            if (Slot.HasSlot(record.position) is { } slot)
            {
                slots.Add(slot.Serialize(new XElement("slot")));
            }
        }

        var goalList = new XElement("goals");
        foreach (var goal in goals)
        {
            var element = new XElement(goal.name);
            goal.Serialize(element);
            goalList.Add(element);
        }

        var ruleElement = new XElement("rule");
        rule.Serialize(ruleElement);
        root.Add(ruleElement, slots, new XElement("bigObjects"), goalList, new XElement("reactions"), new XElement("extensions"));
        return root.ToString();
    }

    public void Save(bool force)
    {
        if (!save_sessions || !(settings.allowsToSave || force))
        {
            return;
        }

        var text = ToXml();
        Store.SetString(SaveKey, text);
        Store.SetString(CheckSumKey, Utils.CheckSumText(text));
    }

    public static void RemoveSavedSession()
    {
        Store.Delete(SaveKey);
        Store.Delete(CheckSumKey);
    }

    /// <summary>The saved session, when its text is whole; nothing in play reads it back.</summary>
    public static SessionInfo? Load(Func<int, LevelDesign?> designs)
    {
        if (!save_sessions)
        {
            return null;
        }

        var text = Store.GetString(SaveKey);
        if (text.Length == 0 || Store.GetString(CheckSumKey) != Utils.CheckSumText(text))
        {
            return null;
        }

        return FromXml(text, designs);
    }

    /// <summary>A session rebuilt from its saved text, baked without new colours; none when the text is faulty.</summary>
    public static SessionInfo? FromXml(string raw, Func<int, LevelDesign?> designs)
    {
        try
        {
            var root = XElement.Parse(raw);
            var number = int.Parse(Design.Required(root, "level_number"), CultureInfo.InvariantCulture);
            var design = (designs(number) ?? throw new FormatException($"There is no level {number}.")).Load().Clone();
            design.movesCount = int.Parse(Design.Required(root, "moves_count"), CultureInfo.InvariantCulture);
            design.slots = [.. Design.Container(root, "slots").Elements().Select(ReadSlot)];
            var session = new SessionInfo(design, ReadMask(Design.Required(root, "color_mask")))
            {
                score = int.Parse(Design.Required(root, "score"), CultureInfo.InvariantCulture),
                boosterSelected = Design.Required(root, "boosterSelected") == "True",
                deepIndex = int.Parse(Design.Required(root, "deepIndex"), CultureInfo.InvariantCulture),
            };
            session.starCount = session.GetStarCount();
            return session;
        }
        catch (Exception exception) when (exception is FormatException or System.Xml.XmlException or OverflowException)
        {
            Log.Error($"The saved session cannot be read: {exception.Message}");
            FieldAssistant.main?.RemoveField();
            return null;
        }
    }

    private static SlotSettings ReadSlot(XElement element)
    {
        var record = new SlotSettings(int2.Parse(Design.Required(element, "position")));
        foreach (var child in element.Elements())
        {
            if (Content.Get(child.Name.LocalName) is { } template)
            {
                var item = new SlotContent(template.name, KindOf(template));
                if (child.Attribute("color") is { } color)
                {
                    item["color"].ItemColor = (ItemColor)int.Parse(color.Value, CultureInfo.InvariantCulture);
                }

                // A content's own state comes back as the parameters it is set up from: layers as numbers, a
                // teleport's exit as a cell.
                foreach (var attribute in child.Attributes().Where(attribute => attribute.Name.LocalName != "color"))
                {
                    if (float.TryParse(attribute.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
                    {
                        item[attribute.Name.LocalName].Float = number;
                    }
                    else if (attribute.Value.StartsWith('('))
                    {
                        item[attribute.Name.LocalName].Coordinate = int2.Parse(attribute.Value);
                    }
                }

                record.content.Add(item);
            }
        }

        return record;
    }

    private static SlotContent.Type KindOf(ContentTemplate template) =>
        template.Is<IChip>() ? SlotContent.Type.Chip
        : template.Is<IBlock>() ? SlotContent.Type.Block
        : template.Is<ISlotContent>() ? SlotContent.Type.Modifier
        : SlotContent.Type.Unknown;

    private static Dictionary<ItemColor, ItemColor> ReadMask(string text)
    {
        var map = new Dictionary<ItemColor, ItemColor>();
        foreach (var pair in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split(':');
            map[(ItemColor)int.Parse(parts[0], CultureInfo.InvariantCulture)] =
                (ItemColor)int.Parse(parts[1], CultureInfo.InvariantCulture);
        }

        return map;
    }
}
