namespace SlimeToy.Core;

/// <summary>The first scene: the loading overlay and the services that last for the whole run.</summary>
public static class BootScene
{
    public const string Name = "boot";

    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("texts", new LocalizationAssistant()),
        LoadingOverlay.Build(out var overlay),
        new SceneObject("hub loader", new LoadSceneGame { levelName = HubScene.Name, ls = overlay }),
        new SceneObject("scene reloader", new SceneReloader()),
        new SceneObject("scene loader", new PaintC_SceneLoader()),
        .. EconomyScene.Services(),
    ];
}
