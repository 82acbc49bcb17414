/*
 * Paints a whole skin onto the room without fades and without moving the upgrade step. Each button
 * method passes one skin to SetSkin, which sets the four parts and then the item places. It writes
 * to the same sprites that RoomUI animates.
 */
namespace SlimeShop;

/// <summary>Buttons for the developer: show a room in each of its skins at once.</summary>
public sealed class DebugSetRoomSkin : Component
{
    public required RoomUI roomUI;
    public required RoomSkinData defaultSkin;
    public List<RoomSkinData> skins = [];

    public void SetSkinDefault() => SetSkin(defaultSkin);

    /// <summary>
    /// The numbered buttons index straight into the list, so it needs at least three skins.
    /// </summary>
    public void SetSkin1() => SetSkin(skins[0]);

    public void SetSkin2() => SetSkin(skins[1]);

    public void SetSkin3() => SetSkin(skins[2]);

    public void SetSkin(RoomSkinData skin)
    {
        roomUI.floorUI.Art = skin.floorSprite.itemSprite;
        roomUI.wallsUI.Art = skin.wallsSprite.itemSprite;
        roomUI.doorUI.Art = skin.doorClosedSprite.itemSprite;
        roomUI.counterUI.Art = skin.counterSprite.itemSprite;
        var places = roomUI.itemsUI;
        if (skin.itemsSprites.Count > 0)
        {
            // Stops at the shorter of the two lists; places beyond the skin's items keep their
            // picture and state.
            for (var i = 0; i < places.Count && i < skin.itemsSprites.Count; i++)
            {
                places[i].Art = skin.itemsSprites[i].itemSprite;
                places[i].Active = true;
            }
        }
        else
        {
            for (var i = 0; i < places.Count; i++)
            {
                // A skin without items hides the places but still gives them the first skin's
                // pictures, or null where that skin has none.
                places[i].Art = skins.FirstOrDefault()?.itemsSprites.ElementAtOrDefault(i)?.itemSprite;
                places[i].Active = false;
            }
        }
    }
}
