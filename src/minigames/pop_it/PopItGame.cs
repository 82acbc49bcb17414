namespace SlimeToy.PopIt;

/// <summary>Pop-it: toys covered in bubbles to press through, for coins and prizes, on shelves to fill.</summary>
public sealed class PopItGame : MiniGame
{
    /// <summary>The hub's own: its physics, and the grey ambient light that the toys' plastic is shaded for.</summary>
    public static WorldSettings Settings => HubScene.World;

    public override WorldSettings World => Settings;

    public override string Id => "popit";

    public override string SceneName => "PopIt";

    public override Art Picture => TilePicture.Art;

    /// <summary>Behind the overlay, the one launch that tells the scene it has loaded; the plus buttons stay.</summary>
    public override Component CreateLauncher() =>
        new ButtonLoadGame { scene = SceneName, useLoadingScreen = true, activatePlusOnStart = true };

    protected override IEnumerable<SceneObject> BuildScene() => PopItScene.Build();

    protected override void RegisterResources() => Catalogue.Register();
}
