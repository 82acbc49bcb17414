using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Reading helpers of the design format, whose faults name the line and what is missing.</summary>
internal static class Design
{
    public static string Required(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value
            ?? throw new FormatException($"<{element.Name}> has no \"{attribute}\".");

    public static XElement Container(XElement level, string name) =>
        level.Element(name) ?? throw new FormatException($"The level has no <{name}>.");

    /// <summary>A required cell such as (5, 5).</summary>
    public static int2 Cell(DataElement element, string attribute)
    {
        var text = element.Get(attribute);
        try
        {
            return int2.Parse(text);
        }
        catch (FormatException exception)
        {
            throw element.Fault($"{attribute}: {exception.Message}");
        }
    }

    /// <summary>A record written apart, such as a saved extension, read as a data element of its own.</summary>
    public static DataElement Read(XElement element) =>
        DataElement.Parse(element.ToString(SaveOptions.DisableFormatting), element.Name.LocalName);
}
