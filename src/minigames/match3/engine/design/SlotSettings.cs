/*
 * Holds one slot's position and ordered contents; chip and block are views that search this list
 * by kind, so they store nothing of their own.
 */
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>A slot of a design and what stands in it, in order.</summary>
public sealed class SlotSettings(int2 position)
{
    public int2 position = position;
    public List<SlotContent> content = [];

    /// <summary>
    /// Reads the first chip or null; assigning null removes the chip.
    /// </summary>
    public SlotContent? chip { get => OfType(SlotContent.Type.Chip); set => Replace(SlotContent.Type.Chip, value); }

    public SlotContent? block { get => OfType(SlotContent.Type.Block); set => Replace(SlotContent.Type.Block, value); }

    /// <summary>What a match or a colour sees first: the block, else the chip.</summary>
    public SlotContent? current => block ?? chip;

    public bool HasContent(string name) => content.Exists(item => item.name == name);

    /// <summary>
    /// Returns the stored item itself, so changes to it change the design.
    /// </summary>
    public SlotContent? GetSlotContent(string name) => content.Find(item => item.name == name);

    public static SlotSettings Deserialize(DataElement element) => new(Design.Cell(element, "position"))
    {
        content = [.. element.Elements("c").Select(SlotContent.Deserialize)],
    };

    public XElement Serialize(string elementName) => new(
        elementName,
        new XAttribute("position", position.ToString()),
        content.Select(item => item.Serialize("c")));

    public SlotSettings Clone() => new(position) { content = [.. content.Select(item => item.Clone())] };

    private SlotContent? OfType(SlotContent.Type type) => content.Find(item => item.type == type);

    private void Replace(SlotContent.Type type, SlotContent? value)
    {
        // Every item of the kind goes first, so at most one remains. The new one is appended:
        // setting the chip in [chip, block] gives [block, chip].
        content.RemoveAll(item => item.type == type);
        if (value is not null)
        {
            content.Add(value);
        }
    }
}
