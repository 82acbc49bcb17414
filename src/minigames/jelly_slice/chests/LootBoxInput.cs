namespace SlimeToy.JellySlice;

/// <summary>Taps on the boxes of the stand-alone box screen, through its camera: a box tapped opens with gold.</summary>
public sealed class LootBoxInput : Component
{
    public required Camera camLootBox;
    public required LootBoxManager lootBoxManager;

    protected override void OnFrame()
    {
        if (!lootBoxManager.IsShowBoxes || !Input.WasPressed(MouseButton.Left))
        {
            return;
        }

        // The pointer, not a first touch: a mouse makes none.
        var ray = camLootBox.ScreenToRay(Input.Pointer);
        foreach (var box in lootBoxManager.lootBoxes)
        {
            if (box.Owner.Get<Collider3D>() is { } collider && collider.Meet(ray) is not null)
            {
                box.Tap(true);
                return;
            }
        }
    }
}
