/*
 * Registers two scenes that belong together. Launchers adds two buttons to the hub, one that loads
 * plainly and one that uses the loading screen, and both ask for GameName, the name under which
 * Game is registered. The game itself has buttons for its win and loss effects and for a sample
 * message.
 */
namespace SlimeToy.Driver;

/// <summary>The hub with launch buttons of both kinds, and a small game for them to load.</summary>
public static class LaunchScenes
{
    /// <summary>
    /// Has to be a const, because an attribute argument must be known at compile time.
    /// </summary>
    public const string GameName = "sample-game";

    [DeveloperScene("launchers")]
    public static SceneObject[] Launchers() =>
    [
        .. HubScene.Build(),
        Kit.Column("launchers", 30,
                Launcher("launch.direct", "Launch", new ButtonLoadGame { scene = GameName }),
                Launcher("launch.covered", "With overlay", new() { scene = GameName, useLoadingScreen = true }))
            .At(0, -700)
            .AtDepth(Depths.Game + 1),
    ];

    /// <summary>
    /// The effects come first because their out variables must be set before the buttons below can
    /// take win.Play and loss.Play.
    /// </summary>
    [DeveloperScene(GameName)]
    public static SceneObject[] Game() =>
    [
        ResultEffects.Win(out var win),
        ResultEffects.Loss(out var loss),
        new Widget("sample game",
            Kit.Background(Tone.Sky.Light, Palette.BackgroundBottom, Tone.Mint.Light),
            HomeButton.Build(),
            Kit.Row("actions", 30,
                Kit.IconButton("win", Icons.Trophy, Tone.Sun, win.Play),
                Kit.IconButton("lose", Icons.Retry, Tone.Coral, loss.Play),
                Kit.IconButton("inform", Icons.Info, Tone.Sky, Inform)).At(0, -400),
            Tutorials.FirstSlime()).AtDepth(Depths.Game),
    ];

    private static CandyButton Launcher(string name, string caption, ButtonLoadGame launch) =>
        Kit.Button(name, caption, Tone.Mint).With(launch);

    private static void Inform() => SimpleInformer.Instance?.ShowInfo(new Phrase("common/reach_level", 12).Text);
}
