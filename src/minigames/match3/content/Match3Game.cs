namespace SlimeToy.Match3;

/// <summary>Match-3: swap sweets into lines of three or more, and meet each level's goals before the moves run out.</summary>
public sealed class Match3Game : MiniGame
{
    public override string Id => "match3";

    public override string SceneName => "Match3Game";

    public override Art Picture => TilePicture.Art;

    protected override IEnumerable<SceneObject> BuildScene() => Match3Scene.Build();

    // Only the makers are registered: a saved session can then be read with no match-3 scene loaded.
    protected override void RegisterResources() => Templates.Register();
}
