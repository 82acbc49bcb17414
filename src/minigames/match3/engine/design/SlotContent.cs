/*
 * Describes one item standing in a slot or a big object, and converts it to and from XML with its
 * parameters nested as p elements.
 */
using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>One content of a slot in a design: its registered name, its kind and its parameters.</summary>
public sealed class SlotContent(string name, SlotContent.Type type)
{
    /// <summary>
    /// Saved designs store these numbers, so existing members must keep their values.
    /// </summary>
    public enum Type
    {
        Chip = 0,
        Block = 1,
        Modifier = 2,
        Unknown = 3,
    }

    public string name = name;
    public Type type = type;
    public LevelParameters parameters = [];

    public LevelParameter this[string parameterName] => parameters[parameterName];

    public bool HasParameter(string parameterName) => parameters.HasParameter(parameterName);

    public static SlotContent Deserialize(DataElement element)
    {
        // The cast accepts any integer, so a number outside the enum is kept as it is and matches
        // none of the named kinds.
        var type = (Type)element.Get<int>("type");
        return new SlotContent(element.Get("name"), type)
        {
            parameters = LevelParameters.Read(element.Elements("p")),
        };
    }

    public XElement Serialize(string elementName) => new(
        elementName,
        new XAttribute("name", name),
        new XAttribute("type", ((int)type).ToString(CultureInfo.InvariantCulture)),
        parameters.Select(parameter => parameter.Serialize("p")));

    /// <summary>
    /// Deep enough to edit freely: name and kind are values, and the parameters are cloned.
    /// </summary>
    public SlotContent Clone() => new(name, type) { parameters = parameters.Clone() };
}
