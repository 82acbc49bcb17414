namespace SlimeToy.Roads;

/// <summary>The slime road: hop a slime ball through the middles of rings, and super-jump into flights of them.</summary>
public sealed class SlimeRoadGame : MiniGame
{
    public override string Id => "slimeroad";

    public override WorldSettings World => RoadWorld.Settings;

    public override string SceneName => "SlimeRoad";

    public override Art Picture => RoadTiles.SlimeRoad;

    public override SlimeSlots Slots => SlimeRoadShop.Slots;

    public override Pet.LIA_ItemType? ItemGroup => Pet.LIA_ItemType.SlimeRoad;

    protected override IEnumerable<SceneObject> BuildScene() => SlimeRoadScene.Build();

    protected override void RegisterResources() => SlimeRoadShop.Register();
}
