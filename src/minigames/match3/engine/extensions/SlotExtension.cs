/*
 * Pairs a cell with its named parameters; Serialize writes the cell as a "coord" attribute and
 * each parameter as a "param" child, the same names that Deserialize reads back.
 */
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>What a level extension says about one slot: its cell and parameters.</summary>
public sealed class SlotExtension(int2 coord)
{
    public int2 coord = coord;
    public LevelParameters parameters = [];

    public LevelParameter this[string name] => parameters[name];

    public bool HasParameter(string name) => parameters.HasParameter(name);

    public static SlotExtension Deserialize(DataElement element) =>
        new(Design.Cell(element, "coord")) { parameters = LevelParameters.Read(element.Elements("param")) };

    public XElement Serialize(string elementName) => new(
        elementName,
        new XAttribute("coord", coord.ToString()),
        parameters.Select(parameter => parameter.Serialize("param")));

    /// <summary>
    /// The parameters are cloned as well, which LevelExtensionInfo.Clone relies on when it copies
    /// its slots.
    /// </summary>
    public SlotExtension Clone() => new(coord) { parameters = parameters.Clone() };
}
