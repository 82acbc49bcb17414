namespace SlimeToy.Core;

/// <summary>A swatch of free painting.</summary>
public sealed class ColorValue : ClickHandler
{
    public Color color;

    /// <summary>The mark of the chosen swatch, which all swatches share.</summary>
    public SceneObject? activeIcon;

    public override void OnClick()
    {
        PictureManager.Instance?.paintCanvas.SetPaintColor(color, PaintCanvas.StrokeAlpha);
        if (activeIcon is not null)
        {
            activeIcon.SetParent(Owner);
            activeIcon.LocalPosition = Vector3.Zero;
            SoundPlayer.Instance?.PlaySound("PaintNewAddColor", 1);
        }
    }
}
