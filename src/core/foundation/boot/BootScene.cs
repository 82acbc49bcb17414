namespace SlimeToy.Core;

/// <summary>The first scene: the loading overlay and the services that last for the whole run.</summary>
public static class BootScene
{
    public const string Name = "boot";

    public static IEnumerable<SceneObject> Build() =>
    [
    ];
}
