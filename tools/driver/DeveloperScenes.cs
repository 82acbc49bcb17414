/*
 * Collects the marked builder methods once, when the class is first used, and Install registers
 * each under the name in its mark.
 */
namespace SlimeToy.Driver;

/// <summary>The scenes marked with <see cref="DeveloperSceneAttribute"/>.</summary>
internal static class DeveloperScenes
{
    private static readonly List<(DeveloperSceneAttribute Mark, Func<IEnumerable<SceneObject>> Build)> All =
        [.. MarkedMethods.Find<DeveloperSceneAttribute, Func<IEnumerable<SceneObject>>>()];

    public static void Install() => All.ForEach(scene => Scenes.Register(scene.Mark.Name, scene.Build));
}
