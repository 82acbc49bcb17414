namespace SlimeToy.Core;

/// <summary>A colour wheel: the colour under the finger goes to the slime, and to the brush while painting.</summary>
public sealed class ColorPickerWidget : Component
{
    /// <summary>How many times larger than its picture the wheel is drawn.</summary>
    public const int Magnification = 3;

    private const float LeastAlpha = 0.8f;

    public required Texture ColorTexture;

    /// <summary>Shows the picked colour.</summary>
    public Sprite? colorIcon;

    /// <summary>Follows the finger while it is on the wheel.</summary>
    public SceneObject? marker;

    public Color _colorValue = Color.White;
    public Color lastColorValue = Color.White;

    /// <summary>Picks the colour under a pointer. Off the wheel, the last colour is sent again.</summary>
    public void UpdateColor(PointerEvent pointer)
    {
        lastColorValue = _colorValue;
        var offset = pointer.ScreenPosition - WidgetSpace.ToScreen(Owner.Position);
        var sample = Sample(
            (int)MathF.Floor(offset.X) / Magnification + ColorTexture.Width / 2,
            (int)MathF.Floor(offset.Y) / Magnification + ColorTexture.Height / 2);
        if (sample.A >= LeastAlpha)
        {
            _colorValue = sample;
            marker?.At(offset);
        }

        colorIcon?.Color = _colorValue;
        if (PainterGame.Instance is { IsLive: true } painter)
        {
            painter.SetBrushColor(_colorValue);
        }

        BroGame.Instance?.ChangeColorLizun(_colorValue);
    }

    protected override void OnCreate()
    {
        var wheel = (Widget)Owner;
        wheel.Pressed += UpdateColor;
        wheel.Dragged += UpdateColor;
        wheel.Released += UpdateColor;
    }

    private Color Sample(int x, int y) =>
        x >= 0 && y >= 0 && x < ColorTexture.Width && y < ColorTexture.Height
            ? ColorTexture.GetPixel(x, y)
            : Color.Clear;
}
