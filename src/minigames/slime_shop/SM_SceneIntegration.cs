namespace SlimeToy;

/// <summary>Lights the shop white, with smooth edges, and puts the hub's light out while the shop is open.</summary>
public sealed class SM_SceneIntegration : Component
{
    public const string MainLightTag = "MainLight";

    public Color defaultAmbientColor;
    public int antialiasingValue = 2;

    public void SetDefaultAmbientColor() => RenderStage.Current.Ambient = defaultAmbientColor;

    protected override void OnStart()
    {
        defaultAmbientColor = RenderStage.Current.Ambient;
        SlimeShopGame.Settings.Apply();
        RenderStage.Current.Ambient = Color.White;
        FindWithTag(MainLightTag)?.DestroyNow();
    }

    private static SceneObject? FindWithTag(string tag) => Scenes.All
        .SelectMany(scene => scene.Roots)
        .SelectMany(root => root.FindAll<SceneObject>(includeHidden: true))
        .FirstOrDefault(found => found.Tag == tag);
}
