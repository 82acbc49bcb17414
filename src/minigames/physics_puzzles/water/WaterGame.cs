namespace SlimeToy.PhysicsPuzzles;

/// <summary>The water glass: draw a line that leads the water into the glass.</summary>
public sealed class WaterGame : MiniGame
{
    public override string Id => "water";

    public override string SceneName => WaterScene.Name;

    public override Art Picture => WaterArt.Tile;

    public override Pet.LIA_ItemType? ItemGroup => WaterShop.Catalogue.Group;

    protected override IEnumerable<SceneObject> BuildScene() => WaterScene.Build();

    protected override void RegisterResources()
    {
        WaterShop.Catalogue.Register();
        foreach (var number in Enumerable.Range(1, WaterLevelData.Count))
        {
            var name = HG_Controller.Keys.LevelPrefix + number;
            Templates.Register(name, () => WaterLevelData.Read(number).Build(name));
        }
    }
}
