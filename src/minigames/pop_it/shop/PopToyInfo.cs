namespace SlimeToy.PopIt;

/// <summary>A toy of the shelves. Its template is found under "Toys/", this folder and the asset's name.</summary>
public sealed class PopToyInfo : PopItemInfo
{
    public string folderName = "";
    public SceneObject? model;
}
