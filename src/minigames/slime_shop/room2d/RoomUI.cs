/*
 * Shows the state of a room and animates its changes. Init sets the starting look without
 * animation; after that the Upgrade methods replace one picture at a time. The four parts
 * cross-fade by way of the shared fadeUIHelper, while items go from a shadow to their normal
 * colour. RoomUpgradeController calls these methods from the handlers of the choice buttons, and
 * item places are expected to be filled from left to right.
 */
namespace SlimeShop;

/// <summary>A room drawn from pictures: floor, walls, door, counter and a row of item places.</summary>
public sealed class RoomUI : Component
{
    public required RoomData roomData;
    public required Sprite floorUI;
    public required Sprite wallsUI;
    public required Sprite doorUI;
    public required Sprite counterUI;
    public List<Sprite> itemsUI = [];
    public float fadeAnimationDuration = 2;
    public required Sprite fadeUIHelper;
    /// <summary>
    /// Black at a fifth of full opacity, the shadow of an item not yet bought.
    /// </summary>
    public Color fadedColor = new(0, 0, 0, 0.2f);
    public Color normalColor = new(1, 1, 1, 1);

    public void Init(RoomUISettings settings)
    {
        floorUI.Art = settings.floorSprite;
        wallsUI.Art = settings.wallsSprite;
        doorUI.Art = settings.doorSprite;
        counterUI.Art = settings.counterSprite;
        for (var i = 0; i < itemsUI.Count; i++)
        {
            // A shadow still to be filled shows the outline of the first skin's item.
            itemsUI[i].Art ??= roomData.skins.FirstOrDefault()?.itemsSprites.ElementAtOrDefault(i)?.itemSprite;
            // The level is a count, not an index: at 2, places 0 and 1 are shown and place 2
            // onwards are hidden in the shadow colour.
            var shown = i < settings.itemsUpgradeLvl;
            itemsUI[i].Active = shown;
            itemsUI[i].Color = shown ? normalColor : fadedColor;
        }
    }

    /// <summary>The first item place appears as a shadow of what is to come.</summary>
    public void InitFirstItem()
    {
        // Place 0 has no earlier place whose upgrade would reveal its shadow, so the upgrade
        // controller asks for it when the first item step is opened.
        if (itemsUI.Count > 0)
        {
            itemsUI[0].Color = fadedColor;
            itemsUI[0].Active = true;
        }
    }

    public void UpgradeFloor(RoomItem item) => UpgradeRoomItem(item, floorUI);

    public void UpgradeWalls(RoomItem item) => UpgradeRoomItem(item, wallsUI);

    public void UpgradeDoor(RoomItem item) => UpgradeRoomItem(item, doorUI);

    public void UpgradeCounter(RoomItem item) => UpgradeRoomItem(item, counterUI);

    /// <summary>The place takes its picture, which comes out of the shadow; the next place shows its shadow.</summary>
    public void UpgradeItems(int index, Art? sprite)
    {
        if (index < 0 || index >= itemsUI.Count)
        {
            return;
        }

        var place = itemsUI[index];
        place.Art = sprite;
        place.Active = true;
        // The tween is optional: without it the item takes its normal colour at once.
        if (place.Get<ColorTween>() is { } tween)
        {
            tween.From = fadedColor;
            tween.To = normalColor;
            tween.Rewind();
            tween.Play();
        }
        else
        {
            place.Color = normalColor;
        }

        // The next place already has a picture to show as a shadow, set by Init. After the last
        // place there is nothing more to reveal.
        if (index + 1 < itemsUI.Count)
        {
            itemsUI[index + 1].Active = true;
            itemsUI[index + 1].Color = fadedColor;
        }
    }

    /// <summary>The spare picture shows the old one in place while the new one fades in over it.</summary>
    public void UpgradeRoomItem(RoomItem item, Sprite widget)
    {
        // All of the old look has to be copied before the part gets its new picture below, or the
        // helper would show the new one and the change would jump.
        fadeUIHelper.Pivot = widget.Pivot;
        fadeUIHelper.Depth = widget.Depth;
        fadeUIHelper.Art = widget.Art;
        fadeUIHelper.Size = widget.Size;
        fadeUIHelper.LocalPosition = widget.LocalPosition;
        fadeUIHelper.Alpha = 1;
        widget.Art = item.itemSprite;
        widget.Alpha = 0;
        widget.Depth = item.depthInHierarchy;
        Run(FadeAnimation(fadeUIHelper, widget, fadeAnimationDuration), "FadeAnimation");
    }

    public IEnumerator<Wait> FadeAnimation(Sprite helper, Sprite widget, float duration)
    {
        // The part has just taken the new item's depth; the helper follows it so that both fade in
        // the same layer.
        helper.Depth = widget.Depth;
        Restart(helper.Get<AlphaTween>(), 1, 0, duration);
        Restart(widget.Get<AlphaTween>(), 0, 1, duration);
        yield return Wait.RealSeconds(duration);
        // Sets the end values outright, so the part ends fully visible even if it has no tween; in
        // that case the old picture simply gives way after the wait.
        widget.Alpha = 1;
        helper.Alpha = 0;
    }

    public IEnumerator<Wait> FadeOutItemAnimation(Sprite widget, float duration)
    {
        // With a tween the sprite fades from 1 to 0; without one it is gone from the start, and
        // the wait still runs.
        widget.Alpha = 0;
        Restart(widget.Get<AlphaTween>(), 1, 0, duration);
        yield return Wait.RealSeconds(duration);
    }

    public void SetActive(bool isActive)
    {
    }

    public void ActivateRoom()
    {
    }

    public void DeactivateRoom()
    {
    }

    /// <summary>
    /// Sets the range before rewinding, so that the tween starts from the new values, and does
    /// nothing for a sprite without a tween.
    /// </summary>
    private static void Restart(AlphaTween? tween, float from, float to, float duration)
    {
        if (tween is null)
        {
            return;
        }

        (tween.From, tween.To, tween.Duration) = (from, to, duration);
        tween.Rewind();
        tween.Play();
    }
}
