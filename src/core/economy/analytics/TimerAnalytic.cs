namespace SlimeToy.Core;

/// <summary>Keeps the total of all play time and sends it at every save.</summary>
public sealed class TimerAnalytic : Component
{
    private const string TotalKey = "Total Time";

    /// <summary>The seconds between two saves.</summary>
    public float saveTime = 10;

    private float timer;
    private float totalTime;

    protected override void OnCreate()
    {
        timer = saveTime;
        totalTime = Store.GetFloat(TotalKey);
    }

    protected override void OnFrame()
    {
        timer -= Clock.Delta;
        if (timer > 0)
        {
            return;
        }

        timer = saveTime;
        totalTime += saveTime;
        Store.SetFloat(TotalKey, totalTime);
        AnalyticsEventer.AddLog("Time_In_Game", new AnalyticsEventer_Parameter("time", $"{totalTime}"));
    }
}
