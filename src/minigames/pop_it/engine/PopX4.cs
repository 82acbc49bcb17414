using System.Globalization;

namespace SlimeToy.PopIt;

/// <summary>The video offer that makes every pop pay four times as much for five minutes. Nothing stores it.</summary>
public sealed class PopX4 : Component
{
    public float maxTimer = 300;
    public float timer;
    public bool isActive;

    public required SceneObject dark;
    public required SceneObject ads;
    public required Label labelTimer;
    public required AlphaTween ta;

    /// <summary>Offers the pay at a start of a game, unless it is on already. False does nothing.</summary>
    public void SetActive(bool f)
    {
        if (f && !isActive)
        {
            ta.Owner.Active = true;
            ta.Restart();
        }
    }

    public void ActivateMe()
    {
        isActive = true;
        timer = maxTimer;
        dark.Active = true;
        ads.Active = false;
        ShowTimer();
    }

    public void PublicOnClick()
    {
        if (!isActive)
        {
            CurrencyManager.Instance?.AdsX4Time();
        }
    }

    /// <summary>Whole minutes, and the seconds as two digits: 299.5 s left reads 4:59.</summary>
    public static string Format(float seconds)
    {
        var whole = (int)seconds;
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60}:{whole % 60:00}");
    }

    protected override void OnFrame()
    {
        if (!isActive)
        {
            return;
        }

        timer -= Clock.Delta;
        ShowTimer();
        if (timer <= 0)
        {
            isActive = false;
            dark.Active = false;
            ads.Active = true;
        }
    }

    private void ShowTimer() => labelTimer.Text = Format(Math.Max(timer, 0));
}
