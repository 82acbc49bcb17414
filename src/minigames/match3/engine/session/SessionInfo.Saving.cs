/*
 * Turns a running session into XML text and back. ToXml lets the slots, goals, rule, providers and
 * live extensions write their own elements; Save stores that text beside its checksum, and Load
 * goes on when the two agree. FromXml puts the saved state into a clone of the level's design,
 * builds and bakes a session from it, then hands the rule and the providers their own state.
 * Elements are tied to contents and provider classes by name, so a renamed one no longer finds
 * what was saved under its old name.
 */
using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

// The saved session: written at the moments the rule chooses, with a checksum, and read back only by tests.
public sealed partial class SessionInfo
{
    /// <summary>
    /// Gates Save and Load alone: ToXml, FromXml and RemoveSavedSession work whatever it holds.
    /// </summary>
    public static bool save_sessions = true;

    /// <summary>
    /// Gathered once by reflection, so a new provider needs no registration here. It does need a
    /// public parameterless constructor, because FromXml creates it through Activator, and its
    /// class name is the element name in the saved text.
    /// </summary>
    private static readonly Type[] ProviderKinds = [.. typeof(SessionInfo).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && typeof(IReactionProvider).IsAssignableFrom(type) && typeof(Reaction).IsAssignableFrom(type))];

    public string ToXml()
    {
        // The colours are written as their enum numbers, giving text such as "0:3,1:2", which
        // ReadMask splits again.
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
        var bigObjects = new XElement("bigObjects");
        // Walks the design's records rather than the live slots, which fixes the order of the
        // output. A record with no slot on the field is left out, so the restored design lacks it
        // too.
        foreach (var record in _design.slots)
        {
            if (Slot.HasSlot(record.position) is { } slot)
            {
                slots.Add(slot.Serialize(new XElement("slot")));

                // Each big content is written at the slot it is anchored to; a freed one is on no slot any more.
                foreach (var big in slot.Content.Where(content => content is IBigObject && content.slot == slot).Distinct())
                {
                    // The name "position" is taken here for the anchor cell, and ReadContent
                    // passes over it; a big content must not keep a state of its own under that
                    // name.
                    var element = new XElement(big.name, new XAttribute("position", slot.position.ToString()));
                    big.Serialize(element);
                    bigObjects.Add(element);
                }
            }
        }

        var goalList = new XElement("goals");
        // The order matters: ReadGoals pairs these elements with the design's records by index.
        foreach (var goal in goals)
        {
            var element = new XElement(goal.name);
            goal.Serialize(element);
            goalList.Add(element);
        }

        var ruleElement = new XElement("rule");
        rule.Serialize(ruleElement);
        var reactionList = new XElement("reactions");
        // Providers that are plain reactions without IReactionProvider are passed over here, so
        // they are missing from a restored session's list.
        foreach (var provider in providers.OfType<IReactionProvider>())
        {
            var element = new XElement(provider.GetType().Name);
            provider.Serialize(element);
            reactionList.Add(element);
        }

        var extensionList = new XElement("extensions");
        foreach (var extension in ILiveContent.GetAll<ILevelExtension>().Where(extension => extension.IsAlive))
        {
            var element = new XElement(extension.name);
            extension.Serialize(element);
            extensionList.Add(element);
        }

        root.Add(ruleElement, slots, bigObjects, goalList, reactionList, extensionList);
        return root.ToString();
    }

    /// <summary>
    /// The force flag overrides the level's allowsToSave but not save_sessions: with saving
    /// switched off, even a forced call writes nothing.
    /// </summary>
    public void Save(bool force)
    {
        if (!save_sessions || !(settings.allowsToSave || force))
        {
            return;
        }

        // The text is built once and used twice, so the checksum covers exactly what is stored.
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
        // The checksum is worked out again from the stored text; text that was cut short or
        // altered gives no session, and is not parsed at all.
        if (text.Length == 0 || Store.GetString(CheckSumKey) != Utils.CheckSumText(text))
        {
            return null;
        }

        // The level read back is the one chosen, as if the player had picked it.
        var session = FromXml(text, designs);
        // The selection changes after a successful read, so a faulty text leaves the chosen level
        // as it was.
        if (session is not null)
        {
            LevelDesign.selected = designs(session.level);
        }

        return session;
    }

    /// <summary>A session rebuilt from its saved text, baked without new colours; none when the text is faulty.</summary>
    public static SessionInfo? FromXml(string raw, Func<int, LevelDesign?> designs)
    {
        try
        {
            var root = XElement.Parse(raw);
            var number = int.Parse(Design.Required(root, "level_number"), CultureInfo.InvariantCulture);
            // Works on a clone, as the moves, slots and big objects are replaced below with the
            // saved ones. An unknown level number throws a FormatException, which the catch below
            // turns into a null result.
            var design = (designs(number) ?? throw new FormatException($"There is no level {number}.")).Load().Clone();
            design.movesCount = int.Parse(Design.Required(root, "moves_count"), CultureInfo.InvariantCulture);
            var scattered = new List<(int2 cell, SlotContent content)>();
            // ReadSlot adds to the scattered list as a side effect. The collection expression runs
            // it over all the slots at once, so the list is complete before Anchor reads it below;
            // a lazy query here would leave it empty.
            design.slots = [.. Design.Container(root, "slots").Elements().Select(element => ReadSlot(element, scattered))];

            // A new list: the design's own is shared with the level list's copy.
            design.bigObjects =
            [
                .. (root.Element("bigObjects")?.Elements() ?? []).Select(ReadBigObject).OfType<BigObjectSettings>(),
                .. Anchor(scattered),
            ];
            ReadGoals(root.Element("goals"), design.goals);
            ReadExtensions(root.Element("extensions"), design.extensions);
            var session = new SessionInfo(design, ReadMask(Design.Required(root, "color_mask")))
            {
                score = int.Parse(Design.Required(root, "score"), CultureInfo.InvariantCulture),
                boosterSelected = Design.Required(root, "boosterSelected") == "True",
                deepIndex = int.Parse(Design.Required(root, "deepIndex"), CultureInfo.InvariantCulture),
                restored = true,
            };
            session.Bake(colorGeneration: false, SessionAssistant.main?.Owner);
            if (root.Element("rule") is { } ruleElement)
            {
                session.rule.Deserialize(ruleElement);
            }

            // An element whose name matches none of the provider kinds is skipped without an
            // error, and the rest are still read.
            foreach (var element in root.Element("reactions")?.Elements() ?? [])
            {
                if (ProviderKinds.FirstOrDefault(kind => kind.Name == element.Name.LocalName) is { } kind
                    && Activator.CreateInstance(kind) is Reaction reaction and IReactionProvider provider)
                {
                    provider.Deserialize(element);
                    session.providers.Add(reaction);
                }
            }
            // The star count is not in the saved text, so it is worked out from the rebuilt
            // session.
            session.starCount = session.GetStarCount();
            return session;
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException or System.Xml.XmlException or OverflowException)
        {
            Log.Error($"The saved session cannot be read: {exception.Message}");
            // The field is removed whichever step failed, even when the text could not be parsed
            // and Bake was not reached. Exceptions of other types than those listed pass through
            // to the caller.
            FieldAssistant.main?.RemoveField();
            return null;
        }
    }

    private static SlotSettings ReadSlot(XElement element, List<(int2 cell, SlotContent content)> scattered)
    {
        var record = new SlotSettings(int2.Parse(Design.Required(element, "position")));
        foreach (var child in element.Elements())
        {
            // A child with no template of its name is dropped, and the slot keeps its other
            // contents.
            if (Content.Get(child.Name.LocalName) is { } template)
            {
                // Sessions saved before big objects had a list of their own wrote one into every slot it covered.
                if (template.Is<IBigObject>())
                {
                    scattered.Add((record.position, ReadContent(child, template)));
                }
                else
                {
                    record.content.Add(ReadContent(child, template));
                }
            }
        }

        return record;
    }

    /// <summary>Each goal's saved element, in the order of the goals, put back into its record.</summary>
    private static void ReadGoals(XElement? saved, List<LevelGoalInfo> records)
    {
        var elements = saved?.Elements().ToList() ?? [];
        // Stops at the shorter list, so records beyond the saved elements keep the design's
        // values.
        for (var i = 0; i < Math.Min(elements.Count, records.Count); i++)
        {
            // A mismatched name skips that index without shifting the others: with A, B saved and
            // records A, C, the first is read and C stays as designed.
            if (elements[i].Name.LocalName == records[i].template && Content.Get(records[i].template)?.Emit() is ILevelGoal reader)
            {
                reader.Deserialize(elements[i], records[i]);
                // The goal was emitted just to parse its element; the result lives in the record,
                // so the goal itself is ended here.
                reader.Kill();
            }
        }
    }

    /// <summary>Each live extension's saved element, read into the first record of its kind not yet read.</summary>
    private static void ReadExtensions(XElement? saved, List<LevelExtensionInfo> records)
    {
        var read = new HashSet<LevelExtensionInfo>();
        foreach (var element in saved?.Elements() ?? [])
        {
            var name = element.Name.LocalName;
            // Matched by name rather than by index, because ToXml leaves out extensions that are
            // no longer alive and the positions may differ.
            if (records.FirstOrDefault(record => record.template == name && !read.Contains(record)) is { } record
                && Content.Get(name)?.Emit() is ILevelExtension reader)
            {
                reader.Deserialize(element, record);
                reader.Kill();
                read.Add(record);
            }
        }
    }

    /// <summary>
    /// Gives null for an unknown name or a content that is not a big object; FromXml filters the
    /// nulls out with OfType.
    /// </summary>
    private static BigObjectSettings? ReadBigObject(XElement element) =>
        Content.Get(element.Name.LocalName) is { } template && template.Is<IBigObject>()
            ? new BigObjectSettings(int2.Parse(Design.Required(element, "position"))) { content = ReadContent(element, template) }
            : null;

    /// <summary>
    /// Finds the anchors of big contents written into each of their slots: the lowest, then leftmost, cell not yet
    /// covered starts one, and its shape covers the rest.
    /// </summary>
    private static IEnumerable<BigObjectSettings> Anchor(List<(int2 cell, SlotContent content)> scattered)
    {
        // Grouped by name because each kind has its own shape, and a cell covered by one kind must
        // not hide another.
        foreach (var kind in scattered.GroupBy(each => each.content.name))
        {
            if (Content.Get(kind.Key)?.Emit() is not IBigObject shape)
            {
                continue;
            }

            // Copied into a list before the emitted content is killed, so the offsets no longer
            // depend on it.
            var offsets = shape.Shape().ToList();
            ((ILiveContent)shape).Kill();
            var covered = new HashSet<int2>();
            // The sort is what makes the anchoring work: the first uncovered cell is then the
            // lowest row's leftmost cell of its object, provided the shape has a cell at the
            // corner of its bounds.
            foreach (var (cell, content) in kind.OrderBy(each => each.cell.y).ThenBy(each => each.cell.x))
            {
                if (covered.Add(cell))
                {
                    // Subtracts the shape's lowest offsets, which are at most zero as the fold
                    // starts there. For offsets (0,0) and (1,0), cell (3,2) is itself the anchor;
                    // for (-1,0) and (0,0), the anchor is (4,2) and the shape still covers (3,2)
                    // and (4,2).
                    var anchor = cell - offsets.Aggregate(int2.zero, (low, offset) => new int2(Math.Min(low.x, offset.x), Math.Min(low.y, offset.y)));
                    covered.UnionWith(offsets.Select(offset => anchor + offset));
                    // The content comes from the object's first cell; the copies read from its
                    // other cells are passed over as covered.
                    yield return new BigObjectSettings(anchor) { content = content };
                }
            }
        }
    }

    private static SlotContent ReadContent(XElement child, ContentTemplate template)
    {
        var item = new SlotContent(template.name, KindOf(template));
        if (child.Attribute("color") is { } color)
        {
            item["color"].ItemColor = (ItemColor)int.Parse(color.Value, CultureInfo.InvariantCulture);
        }

        // A content's own state comes back as the parameters it is set up from: layers as numbers, a teleport's
        // exit as a cell.
        foreach (var attribute in child.Attributes().Where(attribute => attribute.Name.LocalName is not ("color" or "position")))
        {
            // Numbers are tried first, then cells, known by their opening bracket; a value that is
            // neither is ignored. The invariant culture makes "0.5" read the same under any system
            // language.
            if (float.TryParse(attribute.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            {
                item[attribute.Name.LocalName].Float = number;
            }
            else if (attribute.Value.StartsWith('('))
            {
                item[attribute.Name.LocalName].Coordinate = int2.Parse(attribute.Value);
            }
        }

        // A generator keeps its chances and flags as elements with a value, and its charge as text; a weighted
        // generator keeps each of its cases as a content record.
        var cases = 0;
        foreach (var element in child.Elements())
        {
            if (element.Name.LocalName == "charge")
            {
                item["charge"].Text = element.Value;
            }
            else if (element.Name.LocalName == "case")
            {
                // Cases are numbered in document order, so three of them become case0, case1 and
                // case2. The whole element is kept as text, without added line breaks or indents.
                item[string.Format(CultureInfo.InvariantCulture, "case{0}", cases++)].Text = element.ToString(SaveOptions.DisableFormatting);
            }
            else if (element.Attribute("value") is { } value)
            {
                // Stricter than the attributes above: a value that is not a number throws, and
                // FromXml then rejects the whole session.
                item[element.Name.LocalName].Float = float.Parse(value.Value, NumberStyles.Float, CultureInfo.InvariantCulture);
            }
        }

        return item;
    }

    /// <summary>
    /// The order decides for a template that fits several interfaces: chip comes before block, and
    /// the general ISlotContent is tried last.
    /// </summary>
    private static SlotContent.Type KindOf(ContentTemplate template) =>
        template.Is<IChip>() ? SlotContent.Type.Chip
        : template.Is<IBlock>() ? SlotContent.Type.Block
        : template.Is<ISlotContent>() ? SlotContent.Type.Modifier
        : SlotContent.Type.Unknown;

    /// <summary>
    /// Reads "0:3,1:2" as 0 to 3 and 1 to 2. Empty text gives an empty map, and a colour listed
    /// twice keeps its last pair.
    /// </summary>
    private static Dictionary<ItemColor, ItemColor> ReadMask(string text)
    {
        var map = new Dictionary<ItemColor, ItemColor>();
        foreach (var pair in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split(':');
            // A malformed pair throws instead of being skipped, since a mask with a colour missing
            // would pass unnoticed; FromXml catches it and returns null.
            if (parts.Length != 2)
            {
                throw new FormatException($"\"{pair}\" is not a pair of colours such as 0:3.");
            }

            map[(ItemColor)int.Parse(parts[0], CultureInfo.InvariantCulture)] =
                (ItemColor)int.Parse(parts[1], CultureInfo.InvariantCulture);
        }

        return map;
    }
}
