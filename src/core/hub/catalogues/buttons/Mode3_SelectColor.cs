namespace SlimeToy.Core;

/// <summary>The button of a paint colour.</summary>
public sealed class Mode3_SelectColor : ClickHandler
{
    public Color color;
    public Mode3_SelectColor_Type type;
    public required Sprite sprite;

    /// <summary>The mark of the chosen colour.</summary>
    public SceneObject? activeColorSprite;

    public override void OnClick() => SetThisColor();

    /// <summary>Hands the colour to the paint game.</summary>
    public void SetThisColor()
    {
        if (type != Mode3_SelectColor_Type.Additional)
        {
            activeColorSprite?.Active = true;
        }

        SoundPlayer.Instance?.PlaySound("PaintNewAddColor", 1);
    }

    public void Deselect() => activeColorSprite?.Active = false;

    public void UpdateColor() => sprite.Color = color;
}
