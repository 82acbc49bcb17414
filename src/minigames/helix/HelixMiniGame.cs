namespace SlimeToy.Helix;

/// <summary>The helix tower: turn a tower of platforms so that a bouncing ball drops through their gaps.</summary>
public sealed class HelixMiniGame : MiniGame
{
    public override string Id => "helix";

    public override string SceneName => "HelixGame";

    public override Art Picture => TilePicture.Art;

    public override SlimeSlots Slots => BallCatalogue.Slots;

    public override Pet.LIA_ItemType? ItemGroup => Pet.LIA_ItemType.Helix;

    public override Component CreateLauncher() => new BtnHelixGame { scene = SceneName };

    protected override IEnumerable<SceneObject> BuildScene() => HelixScene.Build();

    protected override void RegisterResources() => BallCatalogue.Register();
}
