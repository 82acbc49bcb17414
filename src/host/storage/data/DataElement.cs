using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace SlimeToy.Host;

/// <summary>
/// An element of a strictly read XML data file. Numbers use the invariant culture; every fault names the file and
/// the line; and <see cref="CheckAllRead"/> reports whatever the reader never asked for, so a misspelt element or
/// attribute cannot pass unnoticed.
/// </summary>
public sealed class DataElement
{
    private readonly XElement element;
    private readonly HashSet<string> readAttributes = [];
    private readonly Dictionary<XElement, DataElement> readChildren = [];

    private DataElement(XElement element, string file)
    {
        this.element = element;
        File = file;
    }

    public string File { get; }

    public string Name => element.Name.LocalName;

    public int Line => ((IXmlLineInfo)element).LineNumber;

    /// <summary>The text inside the element, trimmed.</summary>
    public string Text => element.Value.Trim();

    /// <summary>Reads a document; a byte order mark and a declaration are both optional.</summary>
    public static DataElement Parse(string text, string file)
    {
        try
        {
            var document = XDocument.Parse(text.TrimStart('\uFEFF'), LoadOptions.SetLineInfo);
            return new DataElement(document.Root!, file);
        }
        catch (XmlException exception)
        {
            throw new InvalidDataException($"{file}:{exception.LineNumber}: {exception.Message}", exception);
        }
    }

    public bool Has(string attribute) => element.Attribute(attribute) is not null;

    /// <summary>A required attribute.</summary>
    public string Get(string attribute)
    {
        readAttributes.Add(attribute);
        return element.Attribute(attribute)?.Value ?? throw Fault($"<{Name}> has no attribute {attribute}.");
    }

    /// <summary>A required attribute, read in the invariant culture.</summary>
    public T Get<T>(string attribute) where T : IParsable<T>
    {
        var text = Get(attribute);
        return TryParse(text, out T value) ? value : throw Fault($"{attribute}=\"{text}\" is not a {typeof(T).Name}.");
    }

    /// <summary>An attribute that may be left out.</summary>
    public T Get<T>(string attribute, T fallback) where T : IParsable<T> => Has(attribute) ? Get<T>(attribute) : Mark(attribute, fallback);

    /// <summary>An attribute that names a member of an enum, in any case.</summary>
    public T GetEnum<T>(string attribute) where T : struct, Enum
    {
        var text = Get(attribute);
        return Enum.TryParse<T>(text, ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value
            : throw Fault($"{attribute}=\"{text}\" is not a {typeof(T).Name}.");
    }

    /// <summary>The child elements of a name, in order.</summary>
    public List<DataElement> Elements(string name) => [.. element.Elements(name).Select(Read)];

    /// <summary>Every child element whatever its name, in order; each tells its own by <see cref="Name"/>.</summary>
    public List<DataElement> Elements() => [.. element.Elements().Select(Read)];

    /// <summary>The one child element of a name, which must be there.</summary>
    public DataElement Element(string name) =>
        Optional(name) ?? throw Fault($"<{Name}> has no <{name}>.");

    public DataElement? Optional(string name) => element.Element(name) is { } child ? Read(child) : null;

    /// <summary>A fault at this element's line, to be thrown.</summary>
    public InvalidDataException Fault(string message) => new($"{File}:{Line}: {message}");

    /// <summary>Throws on the first element or attribute, here or below, that was never read.</summary>
    public void CheckAllRead()
    {
        if (element.Attributes().FirstOrDefault(attribute => !attribute.IsNamespaceDeclaration
            && !readAttributes.Contains(attribute.Name.LocalName)) is { } attribute)
        {
            throw Fault($"<{Name}> has an unknown attribute {attribute.Name.LocalName}.");
        }

        if (element.Elements().FirstOrDefault(child => !readChildren.ContainsKey(child)) is { } unknown)
        {
            throw new DataElement(unknown, File).Fault($"<{Name}> has an unknown element <{unknown.Name.LocalName}>.");
        }

        foreach (var child in readChildren.Values)
        {
            child.CheckAllRead();
        }
    }

    // Numbers take no group separators, so "1,5" is an error and not fifteen.
    private static bool TryParse<T>(string text, out T value) where T : IParsable<T>
    {
        var culture = CultureInfo.InvariantCulture;
        if (typeof(T) == typeof(float) || typeof(T) == typeof(double))
        {
            var parsed = double.TryParse(text, NumberStyles.Float, culture, out var number);
            value = typeof(T) == typeof(float) ? (T)(object)(float)number : (T)(object)number;
            return parsed;
        }

        if (typeof(T) == typeof(int) || typeof(T) == typeof(long))
        {
            var parsed = long.TryParse(text, NumberStyles.Integer, culture, out var number);
            parsed &= typeof(T) == typeof(long) || number is >= int.MinValue and <= int.MaxValue;
            value = typeof(T) == typeof(int) ? (T)(object)(int)number : (T)(object)number;
            return parsed;
        }

        return T.TryParse(text, culture, out value!);
    }

    private T Mark<T>(string attribute, T value)
    {
        readAttributes.Add(attribute);
        return value;
    }

    private DataElement Read(XElement child)
    {
        if (!readChildren.TryGetValue(child, out var read))
        {
            readChildren[child] = read = new DataElement(child, File);
        }

        return read;
    }
}
