/*
 * Supplies the shared setup for the economy tests. Start registers two scenes and opens the
 * services before the hub, and ReloadHub rebuilds only the hub, so tests can tell what survives a
 * scene change from what survives Restart. The wallet properties are usable only once Start has
 * run.
 */
using SlimeToy.Pet;

namespace SlimeToy.Core.Tests;

/// <summary>Runs the economy's services and its part of the hub, and nothing else.</summary>
public abstract class EconomyTest : GameTest
{
    protected static RewardedVideoController Wallet => RewardedVideoController.Instance!;

    protected static CustomCurrencyData CrystalWallet => CustomCurrencyData.Instance!;

    protected void Start()
    {
        Scenes.Register(
            "services",
            () => [new SceneObject("texts", new LocalizationAssistant()), .. EconomyScene.Services()]);
        Scenes.Register(
            "wallets",
            () => [HubServices.Build(), EconomyScene.Hub(), InformerWindow.Build(), Offers.Row()]);
        Game.Open("services");
        ReloadHub();
    }

    protected void Restart()
    {
        Game.Restart(boot: false);
        Start();
    }

    protected void ReloadHub()
    {
        Game.Open("wallets");
        Game.Frames(4);
    }

    /// <summary>
    /// Lock items get an overlay, which gives them the cover and labels tests inspect; other
    /// components sit on a bare object. The same instance is returned for chaining.
    /// </summary>
    protected static T Place<T>(T component) where T : Component
    {
        Scenes.Place(component is CustomCurrencyLI item
            ? Locks.Overlay(item, 200, 200)
            : new SceneObject("sample", component));
        return component;
    }

    /// <summary>Gives the achievements a row of each kind, and returns a reader of their progress.</summary>
    protected static Func<TypeAchive, float> TrackAchievements()
    {
        var records = Enum.GetValues<TypeAchive>()
            .Select(type => new AchieveInfo { typeAchive = type, levels = [1, 2, 3, 4, 5], rewards = [1, 1, 1, 1, 1] });
        var manager = AchievementsScreen.Manager([.. records], daily: []);
        Scenes.Place(manager.Owner);
        manager.Init();
        // Reads the store at the time of the call, so one reader can follow progress through a
        // test.
        return type => Store.GetFloat($"achieve_level_{type}");
    }
}
