namespace SlimeToy.Core;

/// <summary>Shows the objects of this edition, which follows the Android one, and hides those of the other.</summary>
public sealed class PlatformObjectsActiavtor : Component
{
    public List<SceneObject> onlyAndroid = [];
    public List<SceneObject> onlyIOS = [];

    protected override void OnCreate()
    {
        onlyAndroid.ForEach(item => item.Active = true);
        onlyIOS.ForEach(item => item.Active = false);
    }
}
