namespace SlimeToy.Pet;

/// <summary>Pull-the-pin: pull the pins in the order that brings every drop, dyed, into the glass.</summary>
public sealed class PinsGame : MiniGame
{
    /// <summary>Small steps and six iterations, or a pile of drops sinks through thin walls; the drops fall fast.</summary>
    public static readonly WorldSettings Settings = new()
    {
        PhysicsStep = 0.005f,
        VelocityIterations = 6,
        PositionIterations = 2,
        Gravity2D = new Vector2(0, -14),
        QueriesHitTriggers = false,
        Ambient = new Color(0.5f, 0.5f, 0.5f),
    };

    public override string Id => "pins";

    public override WorldSettings World => Settings;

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
