namespace SlimeToy.Pinball;

/// <summary>Paint pinball: launch the ball, keep it up with the flippers, and burst every colour cell.</summary>
public sealed class PinballGame : MiniGame
{
    public override string Id => "pinball";

    public override string SceneName => "GAME_SCENE";

    public override Art Picture => TilePicture.Art;

    public override Component CreateLauncher() => new MVL_BtnLoadGame
    {
        scene = SceneName,
        useLoadingScreen = false,
        createHelper = () => new MVL_Helper { allLevels = [.. PlayOrder.Rows] },
    };

    protected override IEnumerable<SceneObject> BuildScene() => PinballScene.Build();

    protected override void RegisterResources() => PinballResources.Register();
}
