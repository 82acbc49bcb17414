/*
 * Counts a percentage on a label while a tween fills the flag over the same time. StartAnimation
 * sets the ends and the timer, and each frame lowers the timer and writes Shown again.
 */
using System.Globalization;

namespace SlimeToy.PopIt;

/// <summary>Fills a flag from one percentage to another, counting on its label.</summary>
public sealed class FlagAnimator : Component
{
    public float animationTime = 3;
    public Label? text;
    public FillTween? fill;
    public float percentStart;
    public float percentFinish;
    public float timer;

    public void StartAnimation(float percentStart, float percentFinish)
    {
        (this.percentStart, this.percentFinish, timer) = (percentStart, percentFinish, animationTime);
        if (fill is not null)
        {
            // The tween takes fractions, so 40 percent is passed as 0.4.
            fill.Restart(percentStart / 100, percentFinish / 100, animationTime);
        }

        Show();
    }

    /// <summary>The percentage shown while the flag fills.</summary>
    public float Shown => timer >= 0
        ? percentStart + ((percentFinish - percentStart) * (animationTime - timer) / animationTime)
        : percentFinish;

    /// <summary>
    /// The timer runs on below zero, where Shown holds the final value. From 20 to 80 over 3 s,
    /// with 1 s left, it gives 20 + 60 * 2 / 3 = 60.
    /// </summary>
    protected override void OnFrame()
    {
        timer -= Clock.Delta;
        Show();
    }

    private void Show() => text?.Text = string.Create(CultureInfo.InvariantCulture, $"{Shown:0}%");
}
