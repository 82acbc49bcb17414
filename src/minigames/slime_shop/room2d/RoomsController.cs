/*
 * Gives the rooms their default look when SaveController announces data, then points the upgrades
 * and the camera at the room lastOpenedRoomIndex names. OnEnable subscribes and OnStart raises the
 * event, so the subscription has to come first or that announcement is missed. LoadRooms raises it
 * again, which repeats the whole setup.
 */
namespace SlimeShop;

/// <summary>Shows every room in its default look when the data are in, and hands the first to the upgrades.</summary>
public sealed class RoomsController : Component
{
    public RoomSkinData? defaultSkin;
    public int lastOpenedRoomIndex;
    public List<RoomUI> roomUIs = [];

    public void LoadRooms() => SaveController.LoadData();

    public void OnLoadData() => InitRooms();

    public void InitRooms()
    {
        foreach (var room in roomUIs)
        {
            // One field serves all the rooms in turn, so after the loop it holds the last room's
            // skin.
            defaultSkin = room.roomData.defaultSkin;
            room.Init(new RoomUISettings
            {
                floorSprite = defaultSkin.floorSprite.itemSprite,
                wallsSprite = defaultSkin.wallsSprite.itemSprite,
                doorSprite = defaultSkin.doorClosedSprite.itemSprite,
                counterSprite = defaultSkin.counterSprite.itemSprite,
                itemsUpgradeLvl = 0,
            });
        }

        // An empty list or an index out of range gives null, and then neither the upgrades nor the
        // camera is touched.
        if (roomUIs.ElementAtOrDefault(lastOpenedRoomIndex) is { } first)
        {
            SetNewRoomInUpgradesController(first);
            CenterCameraOnRoom(first);
        }
    }

    public static void SetNewRoomInUpgradesController(RoomUI room) => RoomUpgradeController.Instance?.SetCuttentRoomUI(room);

    public static void CenterCameraOnRoom(RoomUI room) => CameraController.Instance?.MoveToPoint(room.Owner.LocalPosition);

    protected override void OnEnable() => SaveController.OnLoadData += OnLoadData;

    protected override void OnDisable() => SaveController.OnLoadData -= OnLoadData;

    protected override void OnStart() => SaveController.LoadData();
}
