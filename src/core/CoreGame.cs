namespace SlimeToy.Core;

/// <summary>Registers what is loaded with the hub: its scenes, resources and sounds.</summary>
public static class CoreGame
{
    public static void Install()
    {
        // The first screen shows the loading picture, which is read on another thread from when it is opened.
        _ = LoadingOverlay.Sky;

        // The hub's build would read these on the main thread; another reads them while the window opens.
        _ = Task.Run(ReadAheadForHub);
        Scenes.Register(BootScene.Name, BootScene.Build);
        Scenes.Register(HubScene.Name, HubScene.Build);
        FoundationResources.Register();
        EconomyScene.Register();
        BonusSounds.Register();
        SlimeRig.RegisterResources();
        PresetTable.Register();
        MixingPalettes.Register();
        TracingShapes.Register();
        SlimeShelves.Register();
        MakerStock.Register();
        GiftScene.Register();
        Scenes.Register(FluidScene.Name, FluidScene.Build);
    }

    // Each is read once, whichever thread asks first, and one that fails fails again where the hub asks for it.
    private static void ReadAheadForHub()
    {
        _ = Icons.Arrow;
        _ = Pictures.Alert;
        PresetTable.ReadAhead();
        _ = AchieveCatalogue.Common;
        _ = AchieveCatalogue.Daily;
    }
}
