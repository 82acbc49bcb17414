using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Reading helpers of the design format, whose faults name what is missing.</summary>
internal static class Design
{
    public static string Required(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value
            ?? throw new FormatException($"<{element.Name}> has no \"{attribute}\".");

    public static XElement Container(XElement level, string name) =>
        level.Element(name) ?? throw new FormatException($"The level has no <{name}>.");
}
