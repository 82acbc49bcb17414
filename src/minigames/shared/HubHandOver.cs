namespace SlimeToy.Minigames;

/// <summary>What a game does to the hub that stays loaded beneath it. Without a hub it does nothing.</summary>
public static class HubHandOver
{
    /// <summary>Takes the screen, holds back the rating prompt and counts the time as this game's.</summary>
    public static void Begin(TimeCounterType mode)
    {
        TakeScreen();
        RateDialog.Instance?.canShowInRuntime = false;
        TimeCounter.Instance?.ChangeType(mode);
    }

    /// <summary>Closes the hub's screens and switches the main camera off. No game's camera may be main.</summary>
    public static void TakeScreen()
    {
        BroSelect.Instance?.CloseSelects();
        BroSelect.Instance?.selectContainer.Active = false;
        Camera.Main?.Owner.Active = false;
    }
}
