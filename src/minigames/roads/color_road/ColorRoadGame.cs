namespace SlimeToy.Roads;

/// <summary>The colour road: steer a ball through the rings of its own colour along a curving road.</summary>
public sealed class ColorRoadGame : MiniGame
{
    public override string Id => "colorroad";

    public override WorldSettings World => RoadWorld.Settings;

    public override string SceneName => "ColorRoad";

    public override Art Picture => RoadTiles.ColorRoad;

    public override SlimeSlots Slots => ColorRoadShop.Slots;

    public override Pet.LIA_ItemType? ItemGroup => Pet.LIA_ItemType.SR;

    protected override IEnumerable<SceneObject> BuildScene() => ColorRoadScene.Build();

    protected override void RegisterResources() => ColorRoadShop.Register();
}
