/*
 * Assembles the whole scene in code and returns its root objects. One RoomData is shared by the
 * room, the upgrade flow and the debug buttons, so they all show the same skins. The room hangs in
 * a world seen by its own camera, while the drag area and the buttons belong to the screen. The
 * controllers sit together on one object; button handlers reach them through their fields or their
 * Instance.
 */
namespace SlimeShop;

/// <summary>
/// A scene of the two-dimensional shop room: the room to drag and zoom, its upgrade button and choice window, and
/// buttons that show each skin at once.
/// </summary>
public static class RoomScreens
{
    /// <summary>
    /// RoomContent offers three skins, so one button stays hidden; a fifth skin to choose from
    /// would need a higher number.
    /// </summary>
    public const int ChoiceButtons = 4;

    public static SceneObject[] Build()
    {
        var data = RoomContent.Room();
        // One hidden place per entry of RoomContent.Items, centred as a row: x runs from -375 to
        // -375 + 5 * 150 = 375. RoomUI.UpgradeItems plays the ColorTween to bring an item out of
        // its shadow.
        var items = Enumerable.Range(0, RoomContent.Items.Length)
            .Select(i => new Sprite($"item.{i}").Sized(140).With(new ColorTween { Duration = 0.6f }).At(-375 + i * 150, 150).AtDepth(4).Hidden())
            .ToList();
        // Sizes are twice those of the drawn pictures. Floor and walls lie half their heights
        // below and above y 0, so they meet there, and the door, 340 high at y 170, stands on that
        // line.
        var floor = new Sprite("floor").Sized(1000, 440).At(0, -220);
        var walls = new Sprite("walls").Sized(1000, 560).At(0, 280);
        var door = new Sprite("door").Sized(180, 340).At(-380, 170).AtDepth(2);
        var counter = new Sprite("counter").Sized(600, 200).At(0, -180).AtDepth(3);
        // Starts invisible, since RoomUI shows it only while a part changes.
        var helper = new Sprite("fade helper").With(new AlphaTween { Duration = 2 }).AtDepth(5);
        helper.Alpha = 0;
        foreach (var part in new[] { floor, walls, door, counter })
        {
            // RoomUI fades a part through this tween and skips the animation without a word if it
            // is missing. The duration is overwritten at each fade.
            part.Add(new AlphaTween { Duration = 2 });
        }

        var room = new RoomUI
        {
            roomData = data,
            floorUI = floor,
            wallsUI = walls,
            doorUI = door,
            counterUI = counter,
            itemsUI = items,
            fadeUIHelper = helper,
        };
        // The helper must be a sibling of the parts, because RoomUI copies their local positions
        // onto it.
        var roomView = new Widget("room", [room, floor, walls, door, counter, helper, .. items]).Sized(1000, 1000);
        // CameraController reads this rectangle once at its start as the limits for the room's
        // position, not for the finger.
        var bounds = new Widget("drag bounds").Sized(400, 300);
        // The area that takes the finger is separate from the room that it moves, so it stays put
        // while the room slides.
        var dragArea = new Widget("drag area", new RoomDrag { target = roomView }).Sized(Screen.Width, 1200);
        var camera = new Camera { Orthographic = true, OrthographicSize = 1, Depth = -5, Background = Color.Hex(0xe3d4ff) };
        var price = Kit.Text("price", "0", 44);
        var currency = Kit.Image("currency", RoomArt.Coins, 56);
        // Looks the controller up at the click, since it is only created further down.
        var upgradeButton = Kit.Button("room2d.upgrade", new Phrase("slimeshop/upgrade"), Tone.Mint, () => RoomUpgradeController.Instance?.UpgradeRoom(), width: 420)
            .With(Kit.Row("cost", 10, currency, price).At(0, -96)).At(0, -700);
        var buttons = Enumerable.Range(0, ChoiceButtons).Select(i =>
        {
            var icon = new Sprite("icon") { KeepsAspect = true };
            var choose = new ChooseButton { buttonIcon = icon };
            // Passing the ChooseButton in makes the button widget its Owner. The row below and
            // ChooseUpgradeController.InitButtons both go through Owner, so this must come first.
            Kit.PlainButton($"choice.{i}", 230, 230, choose.Click, choose, Kit.Card("card", 230, 230), icon);
            return choose;
        }).ToList();
        var window = Kit.Panel("choose window", 1000, 360, Kit.Row("choices", 20, [.. buttons.Select(button => (Widget)button.Owner)])).At(0, -660).Hidden();
        // Both controllers hold the same upgrade button: this one hides it while the window is
        // open, the other hides it for good after the last step.
        var chooser = new ChooseUpgradeController { chooseWindow = window, chooseButtons = buttons, upgradeButton = upgradeButton };
        var upgrades = new RoomUpgradeController
        {
            upgradeButton = upgradeButton,
            upgradePriceLabel = price,
            upgradeCurrencySprite = currency,
            currencySettings =
            [
                new RoomUpgradeCurrencySettings(RoomUpgradeCurrencyType.Coins, RoomArt.Coins),
                new RoomUpgradeCurrencySettings(RoomUpgradeCurrencyType.Crystals, RoomArt.Crystals),
            ],
        };
        var debug = new DebugSetRoomSkin { roomUI = room, defaultSkin = data.defaultSkin, skins = data.skins };
        var cameraController = new CameraController { dragBounds = bounds, roomDragObject = roomView, camera = camera };
        var debugRow = Kit.Row("debug skins", 16,
            Kit.Button("skin.default", "0", Tone.Violet, debug.SetSkinDefault, width: 150, height: 100),
            Kit.Button("skin.1", "1", Tone.Pink, debug.SetSkin1, width: 150, height: 100),
            Kit.Button("skin.2", "2", Tone.Mint, debug.SetSkin2, width: 150, height: 100),
            Kit.Button("skin.3", "3", Tone.Sky, debug.SetSkin3, width: 150, height: 100)).At(0, 800);
        var controllers = new SceneObject(
            "room screens",
            upgrades,
            chooser,
            cameraController,
            debug,
            new RoomsController { roomUIs = [room] });
        // The room is a canvas in the camera's world, a screen's height two units high: the camera's orthographic
        // size zooms it, and at size 1 it is seen at its own size.
        var world = new Widget("room world", new Widget("room scale", roomView) { LocalScale = new Vector3(2f / Screen.Height, 2f / Screen.Height, 1) })
        {
            Camera = camera,
        };
        var screen = new Widget("room screen", dragArea, world, bounds, upgradeButton, window, debugRow);
        // Opened on its own, the scene brings the phrase table that its captions read.
        SceneObject[] texts = LocalizationAssistant.main is null ? [new SceneObject("texts", new LocalizationAssistant())] : [];
        return [.. texts, new SceneObject("room camera", camera).At(0, 0, -10), controllers, screen];
    }
}
