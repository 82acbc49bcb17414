using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>A loading bar and its percentage, the percentage cut down to a whole number.</summary>
public sealed class GUI_LoaderProgress : Component
{
    public required Label textProgress;
    public required IFilled fillProgress;

    public void SetValue(float value)
    {
        textProgress.Text = ((int)(value * 100)).ToString(CultureInfo.InvariantCulture) + "%";
        fillProgress.Fill = value;
    }

    public void SetStartValue() => SetValue(0);
}
