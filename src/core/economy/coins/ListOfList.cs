namespace SlimeToy.Core;

/// <summary>One category of the wallet's price list.</summary>
public sealed class ListOfList
{
    public string name = "";
    public List<ListItem> listItems = [];
}
