namespace SlimeToy.Pinball;

/// <summary>The hub's pinball tile. It brings the hub's side of the bridge with it.</summary>
public sealed class MVL_BtnLoadGame : ButtonLoadGame
{
    public required Func<MVL_Helper> createHelper;

    public override void LoadGame()
    {
        if (MVL_Helper.Instance is { } helper)
        {
            helper.BtnLoadScene();
        }
        else
        {
            Log.Error("MVL_Helper.Instance == null");
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (MVL_Helper.Instance is null)
        {
            Scenes.Place(new SceneObject("MVL_Helper", createHelper()), Owner.Scene);
        }
    }
}
