namespace SlimeToy.Pinball;

/// <summary>Builds "GAME_SCENE": the camera over the table, the round, the widgets and the windows.</summary>
public static class PinballScene
{
    /// <summary>Widget units to a world unit: the table fills the screen between the top row and the bottom.</summary>
    public const float UnitsPerWorld = 143.8f;

    public static readonly Vector3 CameraAt = new(0, 0.86f, -10);

    public static IEnumerable<SceneObject> Build()
    {
        var data = Core.Q.Data;
        var look = StyleLook.Of(Core.Q.Model.current_style);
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
        var hud = PinballHud.Build(parts, data);
        var (windows, popup) = Windows(data, parts);
        var manager = new ManagerGUI
        {
            inputControl = input,
            gui_manager_background = parts.background,
            gui_manager_main = parts.main,
            gui_manager_base = parts.topBar,
            gui_manager_popup = popup,
            textOneTap = parts.oneTap,
            buttonGameMenuLeftBoost = parts.leftBoost.Get<ButtonGameMenu>()!,
            buttonGameMenuRightBoost = parts.rightBoost.Get<ButtonGameMenu>()!,
            buttonGameMenuRightBossReplay = parts.replay,
            buttons = parts.buttons,
        };
        var round = new GameManager { inputControl = input, managerGUI = manager };
        var bridge = new MVL_GameScene_Helper { newMoney = parts.newMoney, copyLabelMoney = parts.copyLabel, skipLevel_TBI = parts.skip };
        return
        [
            cameraObject,
            new SceneObject(
                "pinball", input, touch, new FlipperKeys(), manager, bridge, round,
                new LaunchHint { hint = parts.launchHint, joystick = input.joystick }),
            new SceneObject("SoundManager", new SoundManager()),
            stick,
            hud,
            .. windows,
        ];
    }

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

    private static (SceneObject[] Roots, PinballWindows Popup) Windows(DataGameDefines data, PinballParts parts)
    {
        var buttons = data.typesButtons;
        var next = new ButtonCustomNew { typeButton = buttons.BUTTON_NEXT };
        var retry = new ButtonCustomNew { typeButton = buttons.BUTTON_HOME };
        parts.buttons.AddRange([next, retry]);
        var stars = new StarRow();
        var score = Kit.Text("score", new Phrase("pinball/score", 0), 44, 600);
        var extra = Kit.Column("result", 10, stars, score);
        var win = new WinWindow(next.EventClick, extra: extra);
        var loss = new LossWindow(retry.EventClick);
        var popup = new PinballWindows { win = win, loss = loss, stars = stars, scoreLabel = score };
        return ([win, loss, new SceneObject("popup", popup, next, retry)], popup);
    }
}
