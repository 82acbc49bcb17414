namespace SlimeToy.Core;

/// <summary>A button of the maker's catalogues.</summary>
public sealed class Mode4_Button : Component
{
    public static int lastPickedIndex;
    public static bool useActiveObject;

    public Mode4_TypeBtn type;
    public int NUM;
    public int settingsNum;
    public bool isVip;
    public bool firstElement;
}
