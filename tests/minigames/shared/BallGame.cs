/*
 * Supplies a small installable game whose scene joins a ball, slime slots, a HUD and a shop. The
 * same slots go to the shop's tab and to the game, and one SlimeInGame is shared by the ball and
 * the slots helper, so a slime played from a slot dresses the ball.
 */
namespace SlimeToy.Minigames.Tests;

/// <summary>The least that a game with slots has: a ball, a shop and a way home.</summary>
internal sealed class BallGame : MiniGame
{
    public const string Name = "Ball";
    /// <summary>
    /// A chosen slot is stored as this number plus its index, so slot 1 is saved as 41.
    /// </summary>
    public const int FirstSlot = 40;

    /// <summary>
    /// Has to stay above Shop: static fields initialise in textual order, and Shop's tab reads this
    /// one.
    /// </summary>
    private static readonly SlimeSlots Place = new(Name, FirstSlot);

    private static readonly SkinShop Shop = new(
        Name,
        Pet.LIA_ItemType.Pinball,
        LockIndexes.Pinball,
        ShopTab.Of("Balls", "Balls", "Ball/Balls/", [Pictures.Star, Pictures.Heart]) with { Slots = Place });

    public override string Id => "ball";

    public override string SceneName => "ball game";

    public override WorldSettings World => HubScene.World;

    public override Art Picture => Pictures.Star;

    public override SlimeSlots Slots => Place;

    protected override void RegisterResources() => Shop.Register();

    protected override IEnumerable<SceneObject> BuildScene()
    {
        var renderer = new MeshRenderer(new Mesh(), SlimeLooks.Default.Material);
        var look = new SlimeInGame { gameName = Name, ballRenderer = renderer };
        return
        [
            new SceneObject("ball", renderer, look, new ActionWhenEnabled { myActionEvent = HubHandOver.TakeScreen }),
            new SceneObject("slots", new MSSC_GameSceneHelper { gameName = Name, slimeInGame = look }),
            GameHud.Build(Shop.OpenButton()),
            Shop.Build(new SFG()),
        ];
    }
}
