namespace SlimeToy.Pinball;

/// <summary>A day of a daily reward row: its title, its amount and the backs and marks of its states.</summary>
public sealed class GUIDailyItem : ItemGUI
{
    public Widget? backTake;
    public Widget? backAvailable;
    public Widget? backUnavailable;
    public Widget? coinOn;
    public Widget? coinOff;
    public Widget? crystalOn;
    public Widget? crystalOff;
    public required Label title;
    public required Label value;
    public Widget? thisRectTrasform;

    /// <summary>Stored only: nothing draws the states.</summary>
    public TypeGUIDailyItem TypeDailyItem { get; set; }

    public void Init(string title, string value)
    {
        this.title.Text = title;
        this.value.Text = value;
    }
}
