/*
 * Turns a click into SM_PaintController.SetColor, or, while locked, into the refusal sound and a
 * buzz. Index, lock and selection are set from outside, and their setters carry the value on to
 * the button's pictures, so a change must go through the properties and not the backing fields. A
 * click does not mark the button as selected by itself.
 */
namespace SlimeMaker_Ksv;

/// <summary>A colour button of the painting stage; a locked one only refuses.</summary>
public sealed class SM_BtnSetColor : ClickHandler
{
    public SM_MainController? mc;
    public required Sprite spriteColorUI;
    public SceneObject? lockIcon;
    public SceneObject? selectedIcon;

    private int __colorIndex;
    private bool __isLocked;
    private bool __isSelected;

    public int colorIndex
    {
        get => __colorIndex;
        set
        {
            __colorIndex = value;
            // An index without a colour is still stored, but the sprite keeps the colour it had.
            if (SM_PaintController.Instance?.allColors is { } colors && value >= 0 && value < colors.Length)
            {
                spriteColorUI.Color = colors[value];
            }
        }
    }

    public bool isLocked
    {
        get => __isLocked;
        set
        {
            __isLocked = value;
            lockIcon?.Active = value;
        }
    }

    public bool isSelected
    {
        get => __isSelected;
        set
        {
            __isSelected = value;
            selectedIcon?.Active = value;
        }
    }

    public Color color => spriteColorUI.Color;

    public override void OnClick()
    {
        if (SM_MainController.Instance is not { } controller)
        {
            return;
        }

        if (isLocked)
        {
            controller.soundsController.no?.Play();
            ShopVibration.Buzz(40);
        }
        else
        {
            SM_PaintController.Instance?.SetColor(colorIndex);
        }
    }
}
