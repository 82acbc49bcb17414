namespace SlimeToy.Core;

/// <summary>All that the hub knows of a mini-game: its scene, its resources, its tile and its slots.</summary>
public abstract class MiniGame
{
    private static readonly List<MiniGame> Games = [];

    /// <summary>In the order of their tiles.</summary>
    public static IReadOnlyList<MiniGame> Installed => Games;

    /// <summary>Its tile is named "game." and this, and its title is the phrase "games/" and this.</summary>
    public abstract string Id { get; }

    public abstract string SceneName { get; }

    /// <summary>A scene from the game, for its tile: 4 wide to 3 high, filled to the corners.</summary>
    public abstract Art Picture { get; }

    /// <summary>Set for a game whose ball can wear the player's own slimes.</summary>
    public virtual SlimeSlots? Slots => null;

    /// <summary>Set for a game whose shop items can be won in the hub; its tile then shows when one is new.</summary>
    public virtual Pet.LIA_ItemType? ItemGroup => null;

    /// <summary>
    /// Its physics, light and layers, which its controller applies as it starts and which last until the hub's own
    /// are applied again. Every game states each of them, so none runs on the hub's single solver iteration by chance.
    /// </summary>
    public abstract WorldSettings World { get; }

    public Phrase Title => new($"games/{Id}");

    public void Install()
    {
        Games.Add(this);
        Scenes.Register(SceneName, BuildScene);
        RegisterResources();
    }

    /// <summary>The component that makes its tile launch it.</summary>
    public virtual Component CreateLauncher() => new ButtonLoadGame { scene = SceneName, useLoadingScreen = true };

    protected abstract IEnumerable<SceneObject> BuildScene();

    /// <summary>Registers its levels, shop items and sounds. It runs at start-up, so it must not build them.</summary>
    protected virtual void RegisterResources()
    {
    }
}
