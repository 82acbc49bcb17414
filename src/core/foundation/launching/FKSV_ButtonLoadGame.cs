namespace SlimeToy.Core;

/// <summary>Launches the fluid toy with one of its presets.</summary>
public sealed class FKSV_ButtonLoadGame : ButtonLoadGame
{
    public int index;
    public string preferenceKey = "FKSV_Presets_CurrentPresetIndex";
    public SceneObject? menu;

    public override void LoadGame()
    {
        Store.SetInt(preferenceKey, index);
        base.LoadGame();
        menu.OrNull()?.Active = false;
    }
}
