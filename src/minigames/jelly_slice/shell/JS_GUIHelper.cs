namespace SlimeToy.JellySlice;

/// <summary>The menu and settings buttons.</summary>
public sealed class JS_GUIHelper : Component
{
    public static JS_GUIHelper? Instance { get => field.OrNull(); private set; }

    public static void ApplyShadows() => JS_Game.Instance?.shadowContoller.Apply();

    /// <summary>Back to the scene's menu: the end windows close and the menu shows.</summary>
    public void OpenMainMenu()
    {
        if (JS_Controller.Instance is { } controller)
        {
            controller.gameOverWindowLose.Close();
            controller.gameOverWindowWin.Close();
            controller.barAndLevelLabels.Active = false;
        }

        if (JS_Game.Instance is { } shell)
        {
            shell.UpdateLevelGUI();
            shell.selectContainer.Active = true;
            shell.btnAddCoins?.Active = true;
        }

        TimeCounter.Instance?.ChangeType(TimeCounterType.None);
    }

    /// <summary>Only while an attempt waits for its first tap.</summary>
    public void OpenSettings()
    {
        if (JS_Game.Instance is { } shell && JS_Controller.Instance?.state == JS_Controller_State.S0_None)
        {
            shell.settings.Active = true;
        }
    }

    protected override void OnCreate() => Instance = this;
}
