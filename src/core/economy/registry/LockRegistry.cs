using SlimeToy.Pet;

namespace SlimeToy.Core;

/// <summary>Where catalogues and games announce their lockable items when they are installed.</summary>
public static class LockRegistry
{
    private const string Catalogues = "LockRegistry/Catalogues/";
    private const string Folders = "LockRegistry/Folders/";

    /// <summary>Announces a hub catalogue of the group <c>Slime</c>, <c>MakeItem</c> or <c>Mode3</c>.</summary>
    public static void AddCatalogue(LIA_ItemType group, string name, Func<LockCatalogue> catalogue) =>
        Templates.Register($"{Catalogues}{group}/{name}", catalogue);

    /// <summary>Announces a folder of a game's shop item templates.</summary>
    public static void AddFolder(LIA_ItemType group, string path) =>
        Templates.Register(
            $"{Folders}{group} {path.Replace('/', ' ')}",
            () => new LIA_SettingsData { name = group.ToString(), path = path });

    /// <summary>The registry of everything that was announced.</summary>
    public static LockedItemsAssistant Build() => new()
    {
        keepAcrossScenes = true,
        slimeSettings = Templates.LoadAll<LockCatalogue>($"{Catalogues}{LIA_ItemType.Slime}/"),
        makeSettings = Templates.LoadAll<LockCatalogue>($"{Catalogues}{LIA_ItemType.MakeItem}/"),
        mode3Settings = Templates.LoadAll<LockCatalogue>($"{Catalogues}{LIA_ItemType.Mode3}/"),
        minigamesSettings = Templates.LoadAll<LIA_SettingsData>(Folders),
    };
}
