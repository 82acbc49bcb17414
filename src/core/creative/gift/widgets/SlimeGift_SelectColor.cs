/*
 * Hands its index to the gift controller as a box or ribbon colour when pressed, and at start
 * looks up the matching colour in the gift resources.
 */
namespace SlimeToy.Core;

/// <summary>A silent, unmarked button for one colour of the box or the ribbon.</summary>
public sealed class SlimeGift_SelectColor : ClickHandler
{
    public int index;
    public SlimeGift_ItemType itemToColor;
    public Color color;

    public override void OnClick()
    {
        if (itemToColor == SlimeGift_ItemType.Box)
        {
            SlimeGiftController.Instance?.SelectColorBox(index);
        }
        else
        {
            SlimeGiftController.Instance?.SelectColorRibbon(index);
        }
    }

    protected override void OnStart()
    {
        // Without the resources, the colour keeps the value it was given.
        if (SlimeGiftRes.Instance is { } res)
        {
            color = itemToColor == SlimeGift_ItemType.Box ? res.GetColorBox(index) : res.GetColorRibbon(index);
        }
    }
}
