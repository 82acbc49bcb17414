namespace SlimeToy.Pinball;

/// <summary>The look of a style: its board, launch point and three paint colours.</summary>
public sealed class PaletteStyle
{
    public required TypeStyle typeStyle;
    public string nameStyle = "";
    public required Art backSprite;
    public required Art ballPointView;
    public Color color1;
    public Color color2;
    public Color color3;
    public string font = "";
    public Color colorFont;

    public static string PathOf(string style) => "styles/" + style + "/style";
}
