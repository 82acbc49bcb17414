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

    public static LevelParameter Deserialize(XElement element)
    {
        var parameter = new LevelParameter();
        foreach (var attribute in element.Attributes())
        {
            switch (attribute.Name.LocalName)
            {
                case "name":
                    parameter.name = attribute.Value;
                    break;
                case "value":
                    parameter.Float = float.Parse(attribute.Value, NumberStyles.Float, CultureInfo.InvariantCulture);
                    break;
                case "coord":
                    parameter.Coordinate = int2.Parse(attribute.Value);
                    break;
                case "color":
                    parameter.ItemColor = (ItemColor)int.Parse(attribute.Value, CultureInfo.InvariantCulture);
                    break;
            }
        }

        parameter.Text = element.Value;
        return parameter;
    }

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
