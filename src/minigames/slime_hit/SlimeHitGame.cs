namespace SlimeToy.SlimeHit;

/// <summary>Slime hit: throw blobs at a turning ring without striking any part of it twice.</summary>
public sealed class SlimeHitGame : MiniGame
{
    public override string Id => "slimehit";

    public override string SceneName => "SlimeHitGame";

    public override Art Picture => TilePicture.Art;

    protected override IEnumerable<SceneObject> BuildScene() => SlimeHitScene.Build();
}
