/*
 * Pairs a goal's registered name with its parameters and converts both to and from a design's goal
 * element.
 */
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>A goal of a design: the registered goal it uses and its parameters.</summary>
public sealed class LevelGoalInfo(string template)
{
    public string template = template;
    public LevelParameters parameters = [];

    /// <summary>
    /// Creates and keeps a missing parameter, so use HasParameter to test for one.
    /// </summary>
    public LevelParameter this[string name] => parameters[name];

    public bool HasParameter(string name) => parameters.HasParameter(name);

    public static LevelGoalInfo Deserialize(DataElement element) => new(element.Get("type"))
    {
        parameters = LevelParameters.Read(element.Elements("param")),
    };

    public XElement Serialize(string elementName) => new(
        elementName, new XAttribute("type", template), parameters.Select(parameter => parameter.Serialize("param")));

    /// <summary>
    /// Parameters are copied too, so editing the clone leaves the source goal unchanged.
    /// </summary>
    public LevelGoalInfo Clone() => new(template) { parameters = parameters.Clone() };
}
