using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>A named value of a design, with a number, a colour, a cell and a text, each optional.</summary>
public sealed class LevelParameter
{
    public string name = "";
    public float Float;
    public ItemColor ItemColor;
    public int2 Coordinate;
    public string Text = "";

    /// <summary>Halves go to the even neighbour.</summary>
    public int Int { get => (int)MathF.Round(Float, MidpointRounding.ToEven); set => Float = value; }

    public bool Bool { get => Float == 1; set => Float = value ? 1 : 0; }

    /// <summary>Every attribute may be left out; others than these are not read.</summary>
    public static LevelParameter Deserialize(DataElement element) => new()
    {
        name = element.Get("name", ""),
        Float = element.Get("value", 0f),
        Coordinate = element.Has("coord") ? Design.Cell(element, "coord") : int2.zero,
        ItemColor = (ItemColor)element.Get("color", 0),
        Text = element.Text,
    };

    public XElement Serialize(string elementName)
    {
        var element = new XElement(elementName);
        if (name.Length > 0)
        {
            element.SetAttributeValue("name", name);
        }

        element.SetAttributeValue("value", Float.ToString("R", CultureInfo.InvariantCulture));
        if (Coordinate != int2.zero)
        {
            element.SetAttributeValue("coord", Coordinate.ToString());
        }

        element.SetAttributeValue("color", ((int)ItemColor).ToString(CultureInfo.InvariantCulture));
        if (Text.Length > 0)
        {
            element.Value = Text;
        }

        return element;
    }

    public LevelParameter Clone() => (LevelParameter)MemberwiseClone();
}
