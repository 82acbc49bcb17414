namespace SlimeToy.Core;

/// <summary>The button of a paint colour.</summary>
public sealed class Mode3_SelectColor : ClickHandler
{
    public Color color;
    public Mode3_SelectColor_Type type;
    public required Sprite sprite;

    /// <summary>The mark of the chosen colour.</summary>
    public SceneObject? activeColorSprite;

    /// <summary>While it is locked, a tap offers the colour instead of choosing it.</summary>
    public required LockItem lockItem;

    public override void OnClick() => lockItem.PickOrOffer(SetThisColor);

    /// <summary>Hands the colour to the paint game.</summary>
    public void SetThisColor()
    {
        if (type == Mode3_SelectColor_Type.Additional)
        {
            PainterGame.Instance?.AddThirdColor(color);
        }
        else
        {
            PainterGame.Instance?.MixingGame_SetColor(color, isUp: type == Mode3_SelectColor_Type.Up);
            activeColorSprite?.Active = true;
        }

        SoundPlayer.Instance?.PlaySound("PaintNewAddColor", 1);
    }

    public void Deselect() => activeColorSprite?.Active = false;

    public void UpdateColor() => sprite.Color = color;
}
