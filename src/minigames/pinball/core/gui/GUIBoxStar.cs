namespace SlimeToy.Pinball;

/// <summary>A box of stars, each lit or dark.</summary>
public sealed class GUIBoxStar : Component
{
    public List<GUIBoxStarItem> listGUIBoxStartItems = [];
}
