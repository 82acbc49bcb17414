/*
 * Assembles the game scene by wiring one set of input, widget and manager objects together, then
 * returns the top-level objects. The camera and joystick come first, because the HUD's table
 * surface needs the joystick and touch. PinballHud.Build then fills in the PinballParts, from
 * which the managers, the hints and the shop take their references. Build reads the current style
 * from the model, so that must be set before the scene is built.
 */
namespace SlimeToy.Pinball;

/// <summary>Builds "GAME_SCENE": the camera over the table, the round, the widgets and the windows.</summary>
public static class PinballScene
{
    /// <summary>Widget units to a world unit: the table fills the screen between the top row and the bottom.</summary>
    public const float UnitsPerWorld = 143.8f;

    /// <summary>
    /// The view is centred 0.86 world units above the origin, so the table's origin shows about 124
    /// widget units below the screen's centre (0.86 * 143.8).
    /// </summary>
    public static readonly Vector3 CameraAt = new(0, 0.86f, -10);

    /// <summary>The ball shop's button stands over the frame's top left corner, under the top bar.</summary>
    public const float ShopButtonY = 560;

    public static IEnumerable<SceneObject> Build()
    {
        var data = Core.Q.Data;
        var look = StyleLook.Of(Core.Q.Model.current_style);
        // The orthographic size is half the view's height in world units: a screen 1438 units high
        // would give 719 / 143.8 = 5.
        var camera = new Camera
        {
            Orthographic = true,
            OrthographicSize = Screen.Height / 2f / UnitsPerWorld,
            Depth = 1,
            Background = look.Backdrop,
        };
        var cameraObject = new SceneObject("pinball camera", camera) { LocalPosition = CameraAt };
        var stick = Stick(camera);
        var touch = new Touch();
        var input = new InputControl { joystick = stick.Get<Joystick>()!, touch = touch };
        var parts = new PinballParts { joystick = input.joystick, touch = touch };
        // Must run before the managers below are made: it sets the fields of parts that they copy,
        // which are null until then. Only parts.skip may stay null afterwards, when there is no
        // hub to pay through.
        var hud = PinballHud.Build(parts);
        var popup = GUI_MANAGER_POPUP.Build();
        var manager = new ManagerGUI
        {
            inputControl = input,
            gui_manager_background = parts.background,
            gui_manager_main = parts.main,
            gui_manager_base = parts.topBar,
            gui_manager_popup = popup,
            textOneTap = parts.oneTap,
        };
        var round = new GameManager { inputControl = input, managerGUI = manager };
        var shop = new SFG_MVL { objectsForSetActive = [parts.main.Owner] };
        var catalogue = PinballBalls.Shop;
        var shopButton = catalogue.OpenButton().At(-GameHud.EdgeX, ShopButtonY);
        shopButton.Size = new Vector2(100);
        parts.topBar.Owner.Add(shopButton);
        var bridge = new MVL_GameScene_Helper { newMoney = parts.newMoney, copyLabelMoney = parts.copyLabel, skipLevel_TBI = parts.skip };
        return
        [
            // A board started from the menu has no hub under it, so it brings its own texts.
            .. LocalizationAssistant.main is null ? [new SceneObject("texts", new LocalizationAssistant())] : Array.Empty<SceneObject>(),
            cameraObject,
            new SceneObject(
                "pinball", input, touch, new FlipperKeys(), manager, bridge, round,
                new LaunchHint { hint = parts.launchHint, joystick = input.joystick },
                new FlipHint { hint = parts.flipHint, touch = touch, joystick = input.joystick }),
            new SceneObject("SoundManager", new SoundManager()),
            stick,
            hud,
            popup.Owner,
            catalogue.Build(shop),
        ];
    }

    /// <summary>
    /// Builds the launch stick with the Joystick component on the outer object and its three
    /// visuals under root, so root can be hidden or moved apart from the component. The arrow's tip
    /// is pivoted at its bottom edge and raised 0.2, so it spans 0.2 to 0.7 from the arrow's origin
    /// and swings round that origin when the arrow turns.
    /// </summary>
    private static SceneObject Stick(Camera camera)
    {
        var knob = new SceneObject("stick", new SpriteRenderer(PieceArt.Knob) { Size = new Vector2(0.42f), SortingOrder = 96 });
        var band = new SceneObject("stretch", new SpriteRenderer(PieceArt.Band) { Size = new Vector2(0.12f, 1), SortingOrder = 95 });
        var arrow = new SceneObject(
            "arrow",
            new SceneObject("tip", new SpriteRenderer(PieceArt.Arrow) { Size = new Vector2(0.3f, 0.5f), Pivot = new Vector2(0.5f, 0), SortingOrder = 94 })
            {
                LocalPosition = new Vector3(0, 0.2f, 0),
            });
        var root = new SceneObject("root", band, knob, arrow);
        var joystick = new Joystick { stick = knob, stretch = band, root = root, arrow = arrow, camera = camera };
        return new SceneObject("Joystick", joystick, root);
    }
}
