namespace SlimeToy.Pinball;

/// <summary>One ball of the pinball's shop window: its picture, and its price or the mark that it is worn.</summary>
public sealed class GUIShopItemVirt : ButtonCustomNew
{
    public Widget? imageSelect;
    public Widget? imageBackPrice;
    public Sprite? imageBallAvatar;
    public Widget? go_coin;
    public Widget? go_crystal;
    public Widget? go_done;
    public Label? textValue;
}
