/*
 * Builds the rigs and screens first, then the controllers, and joins them by handing the parts of
 * the former to the fields of the latter. Build runs the whole sequence and returns the scene's
 * top objects; Prizes, Painter, Shop and Sounds each fill one controller from parts made before
 * them. The order matters, because the initialisers read the references at once. Where two objects
 * need each other, the link is a callback that looks the other up later, or a call or property set
 * afterwards.
 */
namespace SlimeToy.PopIt;

/// <summary>Puts the scene together: the room, the toy's stage, the canvas, the screens and the controllers.</summary>
internal static class PopItScene
{
    // The hub stays loaded around the origin; these stand far from it and from each other.
    private static readonly Vector3 RoomPlace = new(300, 0, 0);
    private static readonly Vector3 GamePlace = new(200, 0, 0);
    private static readonly Vector3 CanvasPlace = new(200, 60, 0);

    public static SceneObject[] Build()
    {
        var toys = Catalogue.Toys;
        var (room, game, canvas) = (new RoomRig(toys), new GameRig(), new CanvasRig());
        // The game screen needs this panel now, while the painter behind its buttons can only be
        // made further down, and is joined to it by Bind.
        var paint = new PaintPanel();
        var shelves = new ShelfViews(room.Items, room.Pages.Length);
        shelves.Bind(room.Follow);
        shelves.Clip(room.Pages);
        // The game screen gets a function instead of the engine, because the engine is built
        // later, out of parts of this very screen.
        var (gameScreen, main) = (new GameScreen(() => PopEngine.Instance, paint), new MainScreen(shelves));
        // The tutorial is made for the first toy, so the catalogue must hold at least one.
        var (prizeWindow, windows, tutorial) = (new PrizeWindow(), new Windows(), new TutorialScreens(toys[0]));
        var sounds = Sounds();
        var prizes = Prizes(prizeWindow, gameScreen);
        // Kept in a variable because this one object goes to two places: the engine's popX4 field
        // and the list of controllers. The prizes are shared in the same way.
        var x4 = new PopX4
        {
            dark = gameScreen.X4.Dark,
            ads = gameScreen.X4.Ads,
            labelTimer = gameScreen.X4.Timer,
            ta = gameScreen.X4.Fade,
        };
        // popLayers is a mask with one bit for each layer, not a layer number: a layer of 3, say,
        // would give 1 << 3, which is 8.
        var engine = new PopEngine
        {
            myCamera = game.Camera,
            menuCamera = room.Camera,
            gameCameraPivot = game.Pivot,
            toyParent = game.ToyParent,
            popX4 = x4,
            popPrize = prizes,
            swipeTip = gameScreen.SwipeFade,
            mainSwipeObject = gameScreen.Swipe,
            popLayers = 1 << ToyBuilder.BubbleLayer,
        };
        // Needs both rigs, as it takes the game's camera and the canvas's camera and target.
        var painter = Painter(game, canvas);
        paint.Bind(painter);
        main.SettingsButton.Clicked += () =>
        {
            engine.SetPause(true);
            windows.Settings.Open();
            sounds.soundClick.Play();
        };
        var shop = Shop(room, gameScreen, main);
        var gui = new HeroGUI
        {
            popupMain = main.Root,
            popupGame = gameScreen.Root,
            popupPrize = prizeWindow.Window,
            popupTutorial = tutorial.Root,
            popupNoMoney = windows.NoMoney,
            popupSettings = windows.Settings,
            skinsTP = gameScreen.Skins.Slide,
            btnSkinsOn = gameScreen.SkinsOn,
            btnSkinsOff = gameScreen.SkinsOff,
            notAds = windows.Notices,
            coinTweener = windows.Burst.Cells,
            coinsFrom = windows.Burst.From,
        };
        // The flags in rad cover each bubble of the first toy, and number at least 36: a toy of 20
        // bubbles gets 36 flags, one of 50 gets 50.
        var strategy = new StrategyTutorial
        {
            screens = tutorial.Screens,
            block = tutorial.Block,
            events = tutorial.Events,
            rad = new bool[Math.Max(36, new ToyLayout(toys[0]).Bubbles.Count)],
        };
        // Closes a circle: the strategy is built from the tutorial's screens, so the tutorial can
        // only be told of it afterwards.
        tutorial.Tutorial = strategy;

        // Created in this order: the shop and the screens before the tutorial, which starts the first game.
        var controllers = new SceneObject(
            "pop it",
            new HeroManager(),
            gui,
            new CurrencyManager(),
            engine,
            x4,
            prizes,
            new PopPainter { painter = painter, quad = paint.Root },
            painter,
            shop,
            tutorial.Events,
            strategy,
            windows.Sound,
            windows.Vibration);
        // The prize bar's button goes to the HUD and is not a child of the prize window, which
        // starts hidden.
        var hud = GameHud.Build(main.Root, gameScreen.Root, prizeWindow.BarButton);
        // The music comes in through the owner of gsm, the object that Sounds makes around the
        // music source and its mixer. Its effects object is listed apart, as it is not a child of
        // the "sound" object here.
        return
        [
            new SceneObject("sound", sounds, sounds.soundFx, sounds.gsm!.Owner),
            new SceneObject("utilities", new HeroUtilities { dntDestroyOnLoad = false }),
            controllers,
            room.Root.At(RoomPlace),
            game.Root.At(GamePlace),
            canvas.Root.At(CanvasPlace),
            hud,
            prizeWindow.Window,
            prizeWindow.ToyWon,
            windows.Settings,
            windows.NoMoney,
            windows.Burst.Root,
            tutorial.Root,
            .. windows.Notices.Select(notice => notice.Owner),
        ];
    }

    /// <summary>
    /// Joins two screens under one manager: the video box's button, fade and picture come from the
    /// game screen, the rest of the widgets from the prize window. Two popups must not be mixed up:
    /// myPopup is the window of six boxes, prizePopup the dialog for a toy won by the video box.
    /// </summary>
    private static PopPrizeManager Prizes(PrizeWindow window, GameScreen screen) => new()
    {
        btn = screen.VideoBox,
        ta = screen.VideoFade,
        prizePortrait = screen.VideoPortrait,
        prizePopup = window.ToyWon,
        prizePopupPortrait = window.ToyWonPicture,
        prizeFill = window.Bar,
        readyFill = window.Ready,
        myPopup = window.Window,
        prizesItems = window.Boxes,
        labelGift = window.Label,
        btnClose = window.Close,
        closeTA = window.CloseFade,
        portrait = window.Portrait,
        portrait2 = window.Portrait2,
        taBgPrize = window.WonBackground,
        taPortrait = window.WonPortrait,
        taTitle = window.WonTitle,
        titleCoins = window.CoinsTitle,
        coinSprite = Pictures.Coin,
        crystalsSprite = Pictures.Crystal,
        flyObjectUI = window.Flying,
        coinsLabel = window.Amount,
        taCoins = window.FlyingFade,
        ttCoins = window.Flight,
        tsPortrait = window.Grow,
    };

    /// <summary>
    /// Works with two cameras: sceneCamera is the one in the toy's rig, canvasCam the one in the
    /// canvas rig, beside the target given as canvasTexture. raycastLayer is a mask, with the bit
    /// of PaintLayer set.
    /// </summary>
    private static TexturePainter Painter(GameRig game, CanvasRig canvas) => new()
    {
        raycastLayer = 1 << ToyBuilder.PaintLayer,
        sceneCamera = game.Camera,
        canvasCam = canvas.Camera,
        canvasTexture = canvas.Target,
        baseMaterial = canvas.BaseMaterial,
        brushContainer = canvas.Brushes,
        brushCursor = canvas.Cursor,
        cursorPaint = Art.Disc,
        cursorDecal = Pictures.Star,
        brushPrefab = CanvasRig.Stroke,
        decalPrefab = CanvasRig.Decal,
    };

    /// <summary>
    /// The toys' lists run side by side: RoomRig adds one item, one cube and one price for each toy
    /// in catalogue order, and toysInfos follows the same catalogue, so index i is the same toy in
    /// all four. Reordering one alone would pair toys with the wrong prices. The cube mesh is
    /// repeated 7 times to match the seven materials of CubeLooks, so a new look there needs a new
    /// count here.
    /// </summary>
    private static PopShop Shop(RoomRig room, GameScreen game, MainScreen main) => new()
    {
        popToysItems = [.. room.Items],
        toysInfos = [.. Catalogue.Toys.Select(Catalogue.ToyInfo)],
        popSkinsItems = game.Skins.Items,
        skinsInfos = Catalogue.Skins(),
        popShelvesItems = main.Decor.Shelves,
        shelvesInfos = Catalogue.Shelves(),
        popWallsItems = main.Decor.Walls,
        wallsInfos = Catalogue.Walls(),
        skinSelector = game.Skins.Selector,
        shelfSelector = main.Decor.ShelfSelector,
        wallSelector = main.Decor.WallSelector,
        shelfMaterial = room.ShelfMaterial,
        wallMaterial = room.WallMaterial,
        cubes = [.. room.Cubes],
        prices = [.. room.Prices],
        cubesMeshes = [.. Enumerable.Repeat(RoomRig.CubeMesh, 7)],
        cubesMaterials = RoomRig.CubeLooks(),
        door = RoomRig.Door,
        moneySprite = Pictures.Coin,
    };

    private static HeroSoundManager Sounds()
    {
        // Each call of Effect adds another source to this one object and returns it, so no two
        // fields share a source.
        var fx = new SceneObject("effects");
        SoundSource Effect(SoundClip clip) => fx.Add(new SoundSource(clip));
        // Looping makes the tracks music to the mixer, so that the sound switch, which mutes the effects, leaves them
        // playing. The mixer moves on a second before a track's end, so no track is heard to come round again.
        var music = new SoundSource { Loop = true };
        // The eight slots and the loop slot are separate sources that all begin with the first wet
        // clip, so that group must not be empty. The mixer's audioSource is the same source that
        // sits on the music object.
        return new HeroSoundManager
        {
            dntDestroyOnLoad = false,
            soundFx = fx,
            soundClick = Effect(Core.Sounds.Click),
            soundNot = Effect(Core.Sounds.Deny),
            soundCoinsOn = Effect(Core.Sounds.Coin),
            soundCoinsOff = Effect(Core.Sounds.Purchase),
            soundWin = Effect(Core.Sounds.Win),
            soundLose = Effect(Core.Sounds.Lose),
            soundStartToy = Effect(PopItSounds.StartToy),
            soundNewGift = Effect(PopItSounds.NewGift),
            soundOpenGifts = Effect(PopItSounds.OpenGifts),
            soundSelectGift = Effect(PopItSounds.SelectGift),
            popGroup1 = PopItSounds.Wet,
            popGroup2 = PopItSounds.Snappy,
            popGroup3 = PopItSounds.Squishy,
            slots = [.. Enumerable.Range(0, 8).Select(_ => Effect(PopItSounds.Wet[0]))],
            loopSlots = [Effect(PopItSounds.Wet[0])],
            gsm = new SceneObject("music", music).Add(new GameSoundMixer
            {
                audioSource = music,
                clips = PopItSounds.Tracks,
                battleClip = PopItSounds.Battle,
            }),
        };
    }
}
