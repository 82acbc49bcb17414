namespace SlimeToy.Core;

/// <summary>The rating window: it lights the stars one by one, thanks the player and goes away.</summary>
public sealed class StarRate_Pref : Component
{
    private const float LingerSeconds = 2;

    public Label textRate = null!;
    public Label textAfterRate = null!;
    public StarRate[] stars = [];

    /// <summary>The seconds between two stars lighting up.</summary>
    public float deltaEnableStar = 0.15f;

    /// <summary>Shows the rating, and then the store's page if it reaches <paramref name="minValue"/>.</summary>
    public void Rate(int value, int minValue) => Run(ShowRating(value, showStore: value >= minValue));

    public void ShowThanks()
    {
        textAfterRate.Text = LocalizationAssistant.main?["common/rate_thanks"] ?? "Thanks";
        textAfterRate.Active = true;
        textRate.Active = false;
    }

    protected override void OnStart() => textRate.Text = LocalizationAssistant.main?["common/rate_text"] ?? "Rate";

    // In real time, or a window opened over a paused game would never close.
    private IEnumerator<Wait> ShowRating(int value, bool showStore)
    {
        ShowThanks();
        foreach (var star in stars.Take(value))
        {
            star.SetActiveStar(true);
            yield return Wait.RealSeconds(deltaEnableStar);
        }

        if (showStore)
        {
            StarsRateController.Instance?.OpenUrl();
        }
        else
        {
            yield return Wait.RealSeconds(LingerSeconds);
        }

        StarsRateController.Instance?.DestroyRateWindow();
    }
}
