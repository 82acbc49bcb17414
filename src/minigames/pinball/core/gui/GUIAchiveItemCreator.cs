namespace SlimeToy.Pinball;

/// <summary>Would lay out the achievement rows; the pinball keeps no achievements of its own.</summary>
public sealed class GUIAchiveItemCreator : Component
{
    public List<Widget> listImages = [];

    public void Create()
    {
    }
}
