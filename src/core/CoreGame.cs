namespace SlimeToy.Core;

/// <summary>Registers what is loaded with the hub: its scenes, resources and sounds.</summary>
public static class CoreGame
{
    public static void Install()
    {
        // The first screen shows the loading picture, which is read on another thread from when it is opened.
        _ = LoadingOverlay.Sky;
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
}
