/*
 * Records where a multi-slot content is anchored and what it is; BigObjectHelper.CreateAll turns
 * each record into a live object.
 */
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>A content of a design that covers several slots, anchored at one.</summary>
public sealed class BigObjectSettings(int2 position)
{
    public int2 position = position;
    public SlotContent content = new("", SlotContent.Type.Unknown);

    /// <summary>
    /// Only the anchor is stored; the covered cells come from the live object's Shape.
    /// </summary>
    public static BigObjectSettings Deserialize(DataElement element) =>
        new(Design.Cell(element, "position")) { content = SlotContent.Deserialize(element.Element("c")) };

    public XElement Serialize(string elementName) => new(
        elementName, new XAttribute("position", position.ToString()), content.Serialize("c"));

    public BigObjectSettings Clone() => new(position) { content = content.Clone() };
}
