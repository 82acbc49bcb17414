namespace SlimeToy.PaintPop;

/// <summary>Paint pop: shoot paint at a ring, between the walls that circle it.</summary>
public sealed class PaintPopGame : MiniGame
{
    public override string Id => "paintpop";

    public override string SceneName => "PaintPop";

    public override Art Picture => PaintPopArt.Tile;

    public override Pet.LIA_ItemType? ItemGroup => Pet.LIA_ItemType.PaintPop;

    protected override IEnumerable<SceneObject> BuildScene() => PaintPopScene.Build();

    protected override void RegisterResources()
    {
        SkinCatalogue.Shop.Register();
        SoundPlayer.Register(PaintPopSounds.Hits);
    }
}
