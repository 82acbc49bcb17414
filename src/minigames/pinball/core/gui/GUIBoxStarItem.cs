namespace SlimeToy.Pinball;

/// <summary>One star of a star box: lit, it fades in and settles with a little spring; put out, it fades away.</summary>
public sealed class GUIBoxStarItem : ItemGUI
{
    public required Widget starOn;
    public bool isStarOn;

    public bool IsStarOn
    {
        get => isStarOn;
        set
        {
            var (fromAlpha, fromScale) = (starOn.Alpha, starOn.LocalScale.X);
            var (toAlpha, ease) = value ? (1f, Ease.InBack) : (0f, Ease.OutBack);
            Motion.Play(
                this, "star",
                (0.2f, ease, t =>
                {
                    starOn.Alpha = float.Lerp(fromAlpha, toAlpha, Math.Clamp(t, 0, 1));
                    starOn.LocalScale = new Vector3(float.Lerp(fromScale, 1, t));
                }
            ));
            isStarOn = value;
        }
    }
}
