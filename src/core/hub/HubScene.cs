namespace SlimeToy.Core;

/// <summary>The hub. Its features are created and started in the order listed here.</summary>
public static class HubScene
{
    public const string Name = "game1";

    /// <summary>The hub's physics and light, put back each time it loads. Games that rely on better set their own.</summary>
    public static readonly WorldSettings World = new()
    {
        PhysicsStep = 0.02f,
        VelocityIterations = 1,
        PositionIterations = 1,
        Gravity2D = new Vector2(0, -7),
        QueriesHitTriggers = false,
        Ambient = new Color(0.5f, 0.5f, 0.5f),
    };

    public static IEnumerable<SceneObject> Build()
    {
        var rig = new SlimeRig();
        var play = new PlayScreen(rig);
        var select = SelectScreens.Build(play);
        select.select_11.Add(FluidPage.Build());

        // The slime must have built its grid before a preset pokes it, and the select screens start last, because
        // they reopen whatever the player left.
        return
        [
            HubServices.Build(),
            EconomyScene.Hub(),
            rig.Root,
            PresetTable.Build(),
            MakerScreens.Build(select, rig),
            play.Root,
            PaintScreens.Build(select, play),
            PhotoScreens.Build(select, play),
            SlotScreens.Build(select),
            BonusPanel.Build(select),
            PresentScene.Build(),
            TracingScreen.Build(select, play),
            AchievementsScreen.Build(select),
            select.Owner,
            new SceneObject("rate dialog", new RateDialog { disableAll = false }),
            SettingsWindow.Build(),
            InformerWindow.Build(),
            GiftScene.Build(),
        ];
    }
}
