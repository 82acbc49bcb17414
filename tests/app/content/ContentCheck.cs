using SlimeToy.Pet;

namespace SlimeToy.Tests;

/// <summary>Walks the resources, the hub and every installed game in one language, and collects their faults.</summary>
internal sealed class ContentCheck
{
    private const string OwnSlime = """
        set CountUserSlimes 1
        set UserSlime_0_Texture 3
        set UserSlime_0_Color 31
        set UserSlime_0_Item 2
        set UserSlime_0_Settings 1
        """;

    private readonly GameDriver game;
    private readonly Faults faults;
    private readonly ReferenceCheck references;
    private readonly IndexCheck indexes;

    /// <summary>Boots the game, for a player who has made a slime and can pay for whatever is for sale.</summary>
    public ContentCheck(GameDriver game, Faults faults)
    {
        (this.game, this.faults) = (game, faults);
        references = new ReferenceCheck(faults);
        indexes = new IndexCheck(faults);
        game.StartWithCoins(900_000);
        game.StartWithCrystals(90_000);
        game.Run(OwnSlime);
        game.ShowsPresent = true;
        game.Boot();
    }

    /// <summary>Builds every resource, whether or not a scene ever asks for it.</summary>
    public void CheckResources()
    {
        foreach (var path in Templates.Paths.ToList())
        {
            switch (Templates.Load<object>(path))
            {
                case SceneObject template:
                    CheckTree(template);
                    indexes.AddTemplate(path, template);
                    break;
                case LockCatalogue catalogue:
                    indexes.AddCatalogue(path, catalogue.Records);
                    LoadPictures(catalogue);
                    break;
                case LIA_SettingsData folder when Templates.List(folder.path) is []:
                    faults.Add($"There is no resource in \"{folder.path}\".");
                    break;
            }
        }

        LoadTables();
        CheckScenes();
    }

    /// <summary>Presses its way through the hub and the games, since much is built only when it is opened.</summary>
    /// <returns>The kinds of button that it pressed.</returns>
    public IReadOnlySet<string> Explore()
    {
        game.ShowsPresent = false;
        game.Restart();
        var explorer = new Explorer(game);
        var unseen = MiniGame.Installed.Select(installed => installed.SceneName).ToHashSet();
        do
        {
            CheckScenes();
            unseen.RemoveWhere(Scenes.IsLoaded);
        }
        while (explorer.PressNext());

        faults.UnionWith(unseen.Select(scene => $"No button leads to the scene {scene}."));
        return explorer.Pressed;
    }

    /// <summary>Checks what is loaded now, hidden or not, and what the game has complained of so far.</summary>
    public void CheckScenes()
    {
        Scenes.All.SelectMany(scene => scene.Roots).ToList().ForEach(CheckTree);
        indexes.AddScenes();

        // A resource, a sound or a phrase that is asked for and is not there is logged by name.
        faults.UnionWith(game.Logs.Where(entry => entry.Level != LogLevel.Info).Select(entry => entry.Message));
        game.Logs.Clear();
    }

    private static void LoadPictures(LockCatalogue catalogue)
    {
        var paths = catalogue.Records.OfType<OptimItemInfo_Par>()
            .Select(item => item.SpritePath(catalogue.SpritesPath));
        foreach (var path in paths.OfType<string>())
        {
            ResourcesLoader.LoadSprite(path);
        }
    }

    private void CheckTree(SceneObject root)
    {
        var elements = root.FindAll<Element>(includeHidden: true);
        elements.ForEach(references.Check);
        faults.UnionWith(WidgetCheck.FaultsOf(elements));
        faults.UnionWith(ClipCheck.FaultsOf(elements));
    }

    // These tables load an entry only when the player picks it. Loading them all logs the missing ones.
    private static void LoadTables()
    {
        Scenes.FindAll<Optim_Par>(includeHidden: true).ForEach(catalogue => catalogue.CheckAllSprites());
        Scenes.FindAll<SwimmingObjectsController>(includeHidden: true).ForEach(items => items.CheckAll());
        BroSelect.Instance?.CheckAllMaterials();
    }
}
