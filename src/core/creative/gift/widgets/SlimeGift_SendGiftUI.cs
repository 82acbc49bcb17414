namespace SlimeToy.Core;

/// <summary>The parts of the screen on which a gift is packed.</summary>
public sealed class SlimeGift_SendGiftUI : Component
{
    public required SceneObject boxParentUI;
    public required SceneObject boxesSelect;
    public required SceneObject boxesColorsSelect;
    public required SceneObject bowsSelect;
    public required SceneObject ribbonColorsSelect;
    public required SceneObject nextButton;
    public required SceneObject shareButton;
    public List<Sprite> boxesColorButtons = [];
    public List<Sprite> ribbonsColorButtons = [];

    /// <summary>Shown while the link is being made.</summary>
    public required SceneObject generateURLLoading;

    /// <summary>Shows the parts that a step needs, and hides the rest.</summary>
    public void Show(SlimeGift_SendState step)
    {
        boxesSelect.Active = step == SlimeGift_SendState.ChooseBox;
        boxesColorsSelect.Active = step == SlimeGift_SendState.ChooseColorBox;
        bowsSelect.Active = step == SlimeGift_SendState.ChooseRibbonBow;
        ribbonColorsSelect.Active = step == SlimeGift_SendState.ChooseColorRibbon;
        shareButton.Active = step == SlimeGift_SendState.Wait;
        nextButton.Active = !shareButton.Active;
        boxParentUI.Active = !boxesSelect.Active && !bowsSelect.Active;
    }
}
