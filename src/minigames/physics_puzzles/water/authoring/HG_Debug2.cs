namespace SlimeToy.PhysicsPuzzles;

/// <summary>An author's tool that numbers levels in the order in which they are listed.</summary>
public sealed class HG_Debug2 : Component
{
    public SceneObject[] objects = [];

    public void Rename()
    {
        foreach (var (index, level) in objects.Index())
        {
            level.Name = HG_Controller.Keys.LevelPrefix + (index + 1);
        }
    }
}
