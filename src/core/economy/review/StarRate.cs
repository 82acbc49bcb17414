namespace SlimeToy.Core;

/// <summary>One star of the rating window.</summary>
public sealed class StarRate : Component
{
    /// <summary>The rating that this star gives.</summary>
    public int value;

    public SceneObject activeStar = null!;
    public AlphaTween tweenAlpha = null!;

    public void OnClick() => StarsRateController.Instance?.Rate(value);

    public void SetActiveStar(bool isLit)
    {
        activeStar.Active = isLit;
        if (isLit)
        {
            tweenAlpha.Restart();
        }
    }
}
