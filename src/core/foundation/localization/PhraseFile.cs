using System.Xml;
using System.Xml.Linq;

namespace SlimeToy.Core;

/// <summary>Reads phrase files: XML whose "phrase" elements carry a key and a text as their first attributes.</summary>
public static class PhraseFile
{
    public static string ResourcePath(SystemLanguage language) => $"Languages/{language}";

    /// <summary>
    /// The phrases of a file. A missing or malformed file has none, and a repeated key keeps its last text.
    /// </summary>
    public static Dictionary<string, string> Parse(string? xml)
    {
        var phrases = new Dictionary<string, string>();
        foreach (var phrase in Elements(xml, "The phrase file"))
        {
            if (phrase.FirstAttribute is { NextAttribute: { } text } key)
            {
                phrases[key.Value] = text.Value;
            }
        }

        return phrases;
    }

    /// <summary>The paths of every feature's phrase file for a language code such as "en".</summary>
    public static IEnumerable<string> Sources(string code) =>
        Assets.List("").Where(path => path.EndsWith($"/texts/{code}.xml", StringComparison.Ordinal));

    /// <summary>One phrase file that holds every feature's phrases for a language code.</summary>
    public static string Merge(string code)
    {
        var phrases = Sources(code).SelectMany(path => Elements(Assets.Text(path), path));
        return new XElement("phrases", phrases).ToString(SaveOptions.DisableFormatting);
    }

    private static IEnumerable<XElement> Elements(string? xml, string fileName)
    {
        try
        {
            return string.IsNullOrEmpty(xml) ? [] : XElement.Parse(xml).Elements("phrase");
        }
        catch (XmlException error)
        {
            Log.Warn($"{fileName} is not well-formed: {error.Message}");
            return [];
        }
    }
}
