namespace SlimeToy.Core;

/// <summary>The hub. Its features are created and started in the order listed here.</summary>
public static class HubScene
{
    public const string Name = "game1";

    public static IEnumerable<SceneObject> Build() =>
    [
        HubServices.Build(),
        EconomyScene.Hub(),
        new SlimeRig().Root,
        PresetTable.Build(),
        new SceneObject("play screen", new BroGame()),
        new SceneObject("rate dialog", new RateDialog { disableAll = false }),
        Offers.Row().At(0, 690),
        SettingsWindow.Gear(),
        SettingsWindow.Build(),
        InformerWindow.Build(),
    ];
}
