namespace SlimeShop;

/// <summary>A button of the choice window: its picture, and the handlers that a click runs in order.</summary>
public sealed class ChooseButton : Component
{
    public required Sprite buttonIcon;
    public readonly List<Action> onClick = [];
    public int iconSize = 200;

    /// <summary>The picture at its own size, then fitted to the icon size along its longer side.</summary>
    public void SetNewIcon(Art? sprite)
    {
        buttonIcon.Art = sprite;
        var size = sprite?.Size ?? Vector2.Zero;
        buttonIcon.Size = size;
        if (size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        buttonIcon.Size = size.Y > size.X
            ? new Vector2(iconSize * size.X / size.Y, iconSize)
            : new Vector2(iconSize, iconSize * size.Y / size.X);
    }

    /// <summary>Runs the handlers from a copy: the last of them empties the list.</summary>
    public void Click()
    {
        foreach (var handler in onClick.ToArray())
        {
            handler();
        }
    }
}
