namespace SlimeToy.Core;

/// <summary>The screen, the inventory and the item counts of one <see cref="MakeMode"/>.</summary>
public sealed class SettingsForMakeMode
{
    public SceneObject? makerContainer;

    /// <summary>Builds a cup, with its <see cref="UserSlime"/> on the root.</summary>
    public required Func<UserSlime> userSlimeTemplate;

    public required Func<SceneObject> makeNewTemplate;
    public required Grid userSlimesParent;

    /// <summary>The grid's children before this one stay when it is rebuilt.</summary>
    public int firstIndexForDeleteChildrenInGrid;

    public int countMakeNewTemplates;

    /// <summary>How many stickers swim in a finished slime.</summary>
    public int countSpawnItems2d;

    /// <summary>How many charms swim in a finished slime.</summary>
    public int countSpawnItems3d;

    /// <summary>Where the progress bar goes; without one it stays where it is.</summary>
    public SceneObject? progressBarPosition;
}
