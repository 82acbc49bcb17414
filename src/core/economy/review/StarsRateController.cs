namespace SlimeToy.Core;

/// <summary>Owns the five-star rating window, which it creates on first use.</summary>
public sealed class StarsRateController : Component
{
    /// <summary>While set, the window never opens.</summary>
    public bool inactive = true;

    /// <summary>The lowest rating that opens the store's page.</summary>
    public int minValue_OpenUrl = 5;

    public required SceneObject templateParent;
    public required string templatePath;

    /// <summary>The store's page. Without one the controller removes itself.</summary>
    public string andoidURL = "";

    public static StarsRateController? Instance { get => field.OrNull(); private set; }

    public SceneObject? rateWindow { get => field.OrNull(); private set; }

    /// <summary>A rating was given since the window opened.</summary>
    public bool isRated { get; private set; }

    public void OpenRateWindow()
    {
        if (inactive)
        {
            return;
        }

        rateWindow ??= WindowTemplate.Create(templatePath, templateParent);
        rateWindow.Active = true;
        isRated = false;
    }

    /// <summary>Takes the player's rating, once per opening. Any number of stars counts as having rated.</summary>
    public void Rate(int value)
    {
        if (isRated)
        {
            return;
        }

        isRated = true;
        rateWindow?.Find<StarRate_Pref>()?.Rate(value, minValue_OpenUrl);
        if (RateDialog.Instance is { } dialog)
        {
            dialog.dialogOpened = false;
            dialog.isUserClickButtonRate = true;
        }
    }

    public void CloseRateWindow() => rateWindow?.Active = false;

    public void DestroyRateWindow()
    {
        CloseRateWindow();
        rateWindow?.Destroy();
        rateWindow = null;
    }

    public void OpenUrl() => Devices.OpenUrl(andoidURL);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (andoidURL == "")
        {
            Owner.Destroy();
        }
    }
}
