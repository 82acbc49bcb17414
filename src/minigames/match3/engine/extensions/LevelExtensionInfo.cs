/*
 * Keeps one level extension's data in memory and converts it to and from XML. The slot list is the
 * main store: enumeration, searches, cloning and writing go through it, while the private
 * dictionary serves the indexer's lookup by cell. Read and Write are shared by both XML forms, one
 * with the template in a "type" attribute, the other an "info" child without it.
 */
using System.Collections;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>The record of one level extension in a design: its template, its level parameters and its slots.</summary>
public sealed class LevelExtensionInfo : IEnumerable<SlotExtension>
{
    public string? template;
    public LevelParameters levelParameters = [];
    public List<SlotExtension> slotParameters = [];

    /// <summary>
    /// Null means not built; Index() fills it from the list on the next indexer use, so code that
    /// replaces or empties the list must reset it.
    /// </summary>
    private Dictionary<int2, SlotExtension>? index;

    public SlotExtension? this[int2? coord, bool createIfNeeded = false]
    {
        get
        {
            if (coord is not { } cell)
            {
                return null;
            }

            var map = Index();
            if (map.TryGetValue(cell, out var found))
            {
                return found;
            }

            if (!createIfNeeded)
            {
                return null;
            }

            // A get with createIfNeeded changes the record: the new empty slot joins list and
            // index, so it is enumerated and written out from then on.
            var made = new SlotExtension(cell);
            slotParameters.Add(made);
            map[cell] = made;
            return made;
        }

        set
        {
            if (coord is not { } cell)
            {
                return;
            }

            var map = Index();
            // The old slot leaves the list too and a replacement goes to its end; assigning null
            // only removes.
            if (map.Remove(cell, out var old))
            {
                slotParameters.Remove(old);
            }

            if (value is not null)
            {
                // The slot takes the cell it is stored under, so the coord that gets saved agrees
                // with the index key.
                value.coord = cell;
                slotParameters.Add(value);
                map[cell] = value;
            }
        }
    }

    public SlotExtension? GetSlot(int2 coord) => slotParameters.Find(slot => slot.coord == coord);

    public bool ContainsSlot(Predicate<SlotExtension> condition) => slotParameters.Exists(condition);

    public SlotExtension? FindSlot(Predicate<SlotExtension> condition) => slotParameters.Find(condition);

    public void ClearSlots()
    {
        slotParameters.Clear();
        index = null;
    }

    public IEnumerator<SlotExtension> GetEnumerator() => slotParameters.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public static LevelExtensionInfo CteateAndDeserialize(DataElement element)
    {
        var info = new LevelExtensionInfo { template = element.Get("type") };
        info.Read(element);
        return info;
    }

    public XElement Serialize(string elementName)
    {
        var element = new XElement(elementName);
        if (template is not null)
        {
            element.SetAttributeValue("type", template);
        }

        Write(element);
        return element;
    }

    /// <summary>Writes the slots and level parameters into an "info" child, without the template.</summary>
    public void Serialize(XElement element)
    {
        var info = new XElement("info");
        Write(info);
        element.Add(info);
    }

    public void Deserialize(XElement element)
    {
        if (element.Element("info") is { } info)
        {
            Read(Design.Read(info));
        }
    }

    /// <summary>
    /// The index stays null here, so the clone builds its own over the copied slots.
    /// </summary>
    public LevelExtensionInfo Clone() => new()
    {
        template = template,
        levelParameters = levelParameters.Clone(),
        slotParameters = [.. slotParameters.Select(slot => slot.Clone())],
    };

    private Dictionary<int2, SlotExtension> Index()
    {
        if (index is null)
        {
            index = [];
            foreach (var slot in slotParameters)
            {
                // When slots share a cell the first in the list wins, as in GetSlot: with A then B
                // at (2, 3), the indexer returns A.
                index.TryAdd(slot.coord, slot);
            }
        }

        return index;
    }

    private void Read(DataElement element)
    {
        slotParameters = [.. element.Elements("slot").Select(SlotExtension.Deserialize)];
        levelParameters = LevelParameters.Read(element.Elements("level"));
        index = null;
    }

    private void Write(XElement element)
    {
        element.Add(slotParameters.Select(slot => slot.Serialize("slot")));
        element.Add(levelParameters.Select(parameter => parameter.Serialize("level")));
    }
}
