namespace SlimeToy.Pet;

/// <summary>Pull-the-pin: pull the pins in the order that brings every drop, dyed, into the glass.</summary>
public sealed class PinsGame : MiniGame
{
    public override string Id => "pins";

    public override string SceneName => PinsScene.Name;

    public override Art Picture => PinsTile.Picture;

    public override LIA_ItemType? ItemGroup => PinsShop.Catalogue.Group;

    protected override IEnumerable<SceneObject> BuildScene() => PinsScene.Build();

    protected override void RegisterResources()
    {
        PinsShop.Catalogue.Register();
        SoundPlayer.Register(PinSounds.All);
        foreach (var number in Enumerable.Range(1, PinLevelData.Count))
        {
            var name = PP_Controller.Keys.LevelPrefix + number;
            Templates.Register(name, () => PinLevels.Build(name, PinLevelData.Read(number)));
        }
    }
}
