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
        Scenes.FindTagged(MainLightTag, includeHidden: true)?.DestroyNow();
    }
}
