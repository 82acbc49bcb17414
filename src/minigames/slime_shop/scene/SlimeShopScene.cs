/*
 * Builds the shop's object tree in code. Build makes the room, the rig with its nozzles and jar,
 * and the screens first, then hands pieces of them to one controller per stage of the work, and
 * lastly hands those controllers to SM_MainController. Controllers refer to each other directly,
 * so one that is used by another has to be made before it. Lists of forms, colours and items all
 * come from Forms.All or ShopContent in their own order, so an index stands for the same thing in
 * the prefab names, the pictures and the lock lists.
 */
namespace SlimeMaker_Ksv;

/// <summary>Puts the shop together: the room and its tools, the screens, and the controllers that join them.</summary>
internal static class SlimeShopScene
{
    // The hub stays loaded around the origin, and must not be seen from here.
    private static readonly Vector3 Place = new(0, 0, -600);

    /// <summary>
    /// Only creates and joins; the returned roots still have to be put into a scene by the caller.
    /// The mover, the aim and the stream each store themselves in a static Instance when created,
    /// so with two shops alive the later one would hold those places.
    /// </summary>
    public static SceneObject[] Build()
    {
        var room = new ShopRoom();
        // One material shared by the rig and both pouring controllers, so a change made to this
        // object itself shows wherever it is used.
        var basic = Toy.Plastic(ShopContent.Colors[0]).Set("_Glossiness", 0.9f);
        var rig = new MakingRig(basic);
        var offers = new OfferSet();
        var screens = new ShopScreens(offers);
        var camera = Toy.Camera(Color.Hex(0xffd9f0), Color.Hex(0xc4e6ff), fieldOfView: 60);
        var cameraObject = new SceneObject("shop camera", camera);
        // The camera starts at the very placement that the mover's GetOrder goes to, so a first
        // move there covers no distance. Local values are copied because nothing has been shifted
        // to Place yet; the world object below does that for all its children at once.
        cameraObject.LocalPosition = room.PosGetOrder.LocalPosition;
        cameraObject.LocalRotation = room.PosGetOrder.LocalRotation;

        var sounds = Sounds();
        var lists = LockLists();
        // Starts with zero alpha, so the dotted line can't be seen until its colour is changed. It
        // writes no depth, so it hides nothing that is drawn after it.
        var outline = new Material(Shader.Unlit) { Blend = BlendMode.Transparent, DepthWrite = false, Color = Color.White.WithAlpha(0) };
        var circles = new SM_FillingForm_CirclesController();
        // Filler and painter look only at Layers.Pouring, and drop their splashes under the same
        // parent as the stream. They become part of the scene by being added to their nozzles
        // below, so they are absent from the controllers' list.
        var filler = new SM_ForwardFiller { layerRaycast = Layers.Pouring, splashPrefab = MakingRig.Splash(ShopContent.Colors[0]), splashesParent = rig.StreamParent };
        var painter = new SM_ForwardPainter { layerRaycast = Layers.Pouring, splashPrefab = MakingRig.Splash(Color.White), splashesParent = rig.StreamParent };
        rig.GlueNozzle.Add(filler);
        rig.PaintNozzle.Add(painter);
        // The stream's end height lies 0.2 under the table top, so a piece of it sinks out of
        // sight before it vanishes. Place shifts the shop along z only, which leaves heights such
        // as TableTop unchanged.
        var glue = new SM_FillingForm_WateringController
        {
            spawnPoint = rig.GlueNozzle,
            moveObj = rig.GlueCarrier,
            basicMaterial = basic,
            layerMaskRaycast = Layers.Pouring,
            meshFlowDestroyHeight = Layers.TableTop - 0.2f,
            sound = new SoundSource(ShopSounds.GluePour) { Loop = true },
        };
        // The same set-up as the glue, plus one glossy material per colour. These follow
        // ShopContent.Colors, as allColors does in the painting controller, so both must keep the
        // same order and length.
        var paint = new SM_Paint_WateringController
        {
            spawnPoint = rig.PaintNozzle,
            moveObj = rig.PaintCarrier,
            basicMaterial = basic,
            layerMaskRaycast = Layers.Pouring,
            meshFlowDestroyHeight = Layers.TableTop - 0.2f,
            materials = [.. ShopContent.Colors.Select(color => Toy.Plastic(color).Set("_Glossiness", 0.9f))],
            sound = new SoundSource(ShopSounds.PaintPour) { Loop = true },
        };
        // The prefab array begins with an empty slot per form, beside a folder and a list of names
        // of the same length. Names, masks, dotted outlines and lock sprites are all drawn from
        // Forms.All, so a form added there reaches each of them without a change here.
        var filling = new SM_FillingFormController
        {
            wateringController = glue,
            forwardFiller = filler,
            circlesController = circles,
            slimesPrefabs = new SceneObject?[Forms.All.Count],
            slimePrefabsPath = FormTemplates.Folder,
            slimePrefabsNames = [.. Forms.All.Select(form => form.Name)],
            slimeParent = room.SlimeParent,
            tube = rig.GlueTube,
            widgetUI = screens.FillingUI,
            tutorialUI = screens.Tutorial,
            btnRestart = screens.FillRestart,
            slopeRotationPoint = rig.GlueTilt,
        };
        // Gets the paint pourer made above, so that one must exist first. The outline material
        // goes in together with one dotted sprite per form.
        var painting = new SM_PaintController
        {
            wateringController = paint,
            forwardPainter = painter,
            tube = rig.PaintTube,
            tubeMaterial = rig.PaintMaterial,
            widgetUI = screens.PaintingUI,
            colorButtons = screens.ColorButtons,
            btnRestart = screens.PaintRestart,
            btnDone = screens.PaintDone,
            allColors = [.. ShopContent.Colors],
            slopeRotationPoint = rig.PaintTilt,
            dottedLineMat = outline,
            dottedSprites = [.. Forms.All.Select(ShopArt.Dotted)],
        };
        var jar = new SM_JarController
        {
            moveObj = rig.Jar.Carrier,
            jarParent = rig.Jar.Root,
            jarMaterial = rig.Jar.Material,
            jarColors = [.. ShopContent.JarColors],
            jarAnim = rig.Jar.Animator,
            itemPoints = rig.Jar.ItemPoints,
            itemScale = 0.9f,
            slopeRotationPoint = rig.Jar.Pivot,
            raycastStart = rig.Jar.RaycastStart,
            layerRaycast = Layers.Pouring,
            spawnPoint = rig.Jar.SpawnPoint,
            deskHeight = Layers.TableTop,
        };
        // Takes the jar controller, which is why the jar is made before it. As with the forms, the
        // prefab slots start empty, and names and sprites share the order of ShopContent.Items,
        // which the items' lock list uses too.
        var items = new SM_AddItemsController
        {
            itemPrefabs = new SceneObject?[ShopContent.Items.Count],
            itemPrefabsPath = ItemModels.Folder,
            itemPrefabsNames = [.. ShopContent.Items.Select(item => item.Name)],
            itemsSpritesForGameUI = [.. ShopContent.Items.Select(ShopArt.Item)],
            widgetUI = screens.ItemsUI,
            itemButtons = screens.ItemButtons,
            btnRestart = screens.ItemsRestart,
            btnDone = screens.ItemsDone,
            jarController = jar,
        };
        // Each place in the room must carry an SM_CustomerPlace: the "!" only quiets the compiler,
        // so a place without one would put a null into the array here and fail later, at its first
        // use.
        var customers = new SM_CustomersController
        {
            customersPrefabs = new SceneObject?[ShopContent.Customers.Count],
            customerPrefabsPath = CustomerModels.Folder,
            customerPrefabsNames = [.. ShopContent.Customers.Select(customer => customer.Name)],
            customersParent = room.Customers,
            places = [.. room.Places.Select(place => place.Get<SM_CustomerPlace>()!)],
            moveOutTransform = room.Exit,
        };
        var orders = new SM_OrderController
        {
            startOrderPreview = screens.StartOrderPreview,
            bigOrderPreviewUI = screens.BigPreview,
            maskMaterialUI = screens.PreviewShape,
            masks = [.. Forms.All.Select(ShopArt.Mask)],
        };
        var gameOver = new SM_GameOver
        {
            emotionWinUI = screens.EmotionWin,
            emotionLoseUI = screens.EmotionLose,
            gameOverWindow = screens.Result,
            stars = screens.Stars,
            rewardLabel = screens.RewardLabel,
            rewardCrystalsLabel = screens.CrystalsLabel,
            x2Button = screens.X2Button,
            particleWinPrefab = WinEffect(),
            particleWinParent = room.SlimeParent,
        };
        // Gets the same lists that LockLists built, with the bar's FillTween looked up on the
        // widget, so the bar needs that component by now.
        var locks = new SM_LockController
        {
            lockLists = lists,
            windowProgress = screens.UnlockBarWindow,
            progressLabel = screens.UnlockBarLabel,
            progressTween = screens.UnlockBar.Get<FillTween>(),
            windowUnlock = screens.UnlockWindow,
            unlockedItemUI = screens.UnlockPicture,
        };
        // The start container and the shop button are passed in, so the screens must be complete
        // before this. Only the root is kept; the second result isn't needed here.
        var (shopRoot, _) = RoomShop.Build([screens.StartContainer, screens.ShopButton]);
        // Each effect point in the room becomes an animation of its own, numbered by its position:
        // the third point gets itemIndex 2 and is the only entry in its points. Store items pair
        // the lock index of an entry with its room value, so the order of RoomShop.Items matters.
        var upgrader = new SM_RoomUpgrader
        {
            upgradeObjects = room.Objects,
            anims = [.. room.EffectPoints.Select((point, i) => new SM_RoomUpgrader_UpgradeAnimation { itemIndex = i, points = [point] })],
            animPrefab = UpgradeEffect(),
            costsUpgrade = [500, 1000, 2000, 4000, 8000],
            btnUpgrade = screens.BtnUpgrade,
            tabs = [screens.UpgradeGlow],
            costLabelUI = screens.UpgradeCost,
            roomUpgradeForAdsWindow = screens.RoomVideoWindow,
            storeItems = [.. RoomShop.Items.Select((entry, i) => (RoomShop.LockIndexOf(i), entry.Room))],
        };
        // One stream serves the whole shop: glue and paint have no mesh flow of their own, and the
        // segments collect under the rig's stream parent.
        var flow = new SM_MeshFlow { cylinderMesh = MakingRig.StreamSegment, prefabsParent = rig.StreamParent };
        var aim = new SM_DottedCircle { dot = screens.Dot, dotSpriteUI = screens.DotSprite, cam3D = camera, layerMaskRaycast = Layers.Pouring };
        var mover = new SM_CameraMover
        {
            pos_getOrder = room.PosGetOrder,
            pos_stage1 = room.PosStage1,
            pos_stage3 = room.PosStage3,
            pos_giveOrder = room.PosGiveOrder,
        };
        // The mover belongs to the camera object and enters the scene with the world, so it is not
        // among the controllers listed below.
        cameraObject.Add(mover);
        // Glue, paint, circles and jar aren't given to it directly; they hang on the filling,
        // painting and items controllers. The order checker and the hand-over controller are made
        // in place, and are read back from its fields below to join the same object.
        var controller = new SM_MainController
        {
            fillingFormController = filling,
            paintController = painting,
            addItemsController = items,
            orderChecker = new SM_OrderChecker(),
            orderController = orders,
            giveOrderController = new SM_GiveOrderController(),
            customersController = customers,
            roomUpgrader = upgrader,
            lockController = locks,
            soundsController = sounds,
            gameOver = gameOver,
            meshFlow = flow,
            dottedCircle = aim,
            camMover = mover,
            startContainer = screens.StartContainer,
            makeContainer = screens.MakeContainer,
            btnStart = screens.BtnStart,
            shopButton = screens.ShopButton,
            progressBar = screens.ProgressBar,
            labelCurLevel = screens.LabelCurLevel,
            labelNextLevel = screens.LabelNextLevel,
        };

        // Created in this order: the parts that the controller starts before it, the order views after them.
        var controllers = new SceneObject(
            "slime shop",
            new SM_SceneIntegration(),
            locks,
            upgrader,
            orders,
            customers,
            filling,
            circles,
            painting,
            items,
            jar,
            gameOver,
            controller.orderChecker,
            controller.giveOrderController,
            flow,
            aim,
            glue,
            paint,
            controller);
        // Everything that has a place in 3D sits under this one object, so a single offset moves
        // the room, tools, stream and camera together and keeps their distances.
        var world = new SceneObject(
            "slime shop world",
            room.Root,
            rig.GlueCarrier,
            rig.PaintCarrier,
            rig.Jar.Root,
            rig.StreamParent,
            cameraObject).At(Place);
        // Six separate roots: sounds, controllers and the three screen roots stay out of the world
        // object, so Place does not move them.
        return [sounds.Owner, controllers, world, shopRoot, screens.Hud, screens.Windows];
    }

    /// <summary>
    /// Describes what can be unlocked and how many entries of each list are open from the start.
    /// The lists differ in their colours: forms have tones written out, colours use themselves, and
    /// items set none.
    /// </summary>
    private static SM_LockList[] LockLists() =>
    [
        new SM_LockList
        {
            // The sprites grow with Forms.All, but the eight tones are written by hand, so a new
            // form means looking at both. Only one form is open at first.
            listName = ShopContent.FormsList,
            firstCountUnlocked = 1,
            sprites = [.. Forms.All.Select(ShopArt.Form)],
            colors = [Tone.Pink.Base, Tone.Sky.Base, Tone.Sun.Base, Tone.Mint.Base, Tone.Violet.Base, Tone.Coral.Base, Tone.Pink.Light, Tone.Sky.Light],
        },
        new SM_LockList
        {
            listName = ShopContent.ColorsList,
            firstCountUnlocked = ShopContent.FirstColors,
            sprites = [.. ShopContent.Colors.Select(_ => ShopArt.Drop)],
            colors = [.. ShopContent.Colors],
        },
        new SM_LockList
        {
            listName = ShopContent.ItemsList,
            firstCountUnlocked = ShopContent.FirstItems,
            sprites = [.. ShopContent.Items.Select(ShopArt.Item)],
        },
    ];

    /// <summary>
    /// Puts every source and the controller on one object, which lets Build add all the sound to
    /// the scene through sounds.Owner.
    /// </summary>
    private static SM_SoundsController Sounds()
    {
        var owner = new SceneObject("shop sounds");
        // Add returns the component it was given, so a source is attached and stored in its field
        // in one step.
        SoundSource Effect(SoundClip clip) => owner.Add(new SoundSource(clip));
        var controller = new SM_SoundsController
        {
            no = Effect(ShopSounds.No),
            minusMoney = Effect(ShopSounds.MinusMoney),
            plusMoney = Effect(ShopSounds.PlusMoney),
            gameover_win = Effect(ShopSounds.Win),
            gameover_lose = Effect(ShopSounds.Lose),
            postItem = Effect(ShopSounds.PostItem),
            finishSlime = Effect(ShopSounds.FinishSlime),
            progressBarFilling = Effect(ShopSounds.BarFilling),
            openGift = Effect(ShopSounds.OpenGift),
            musics = [.. ShopSounds.Tracks.Select(track => owner.Add(new SoundSource(track) { Loop = true }))],
        };
        // This gives the controller its Owner, which Build reads; without it there would be no
        // object to return.
        owner.Add(controller);
        return controller;
    }

    /// <summary>
    /// A hidden model that the game-over controller holds as its prefab: a burst, and a smaller
    /// splash set 3 units along z from it. It is not put into the tree by Build.
    /// </summary>
    private static SceneObject WinEffect()
    {
        var burst = Effects.Burst(Tone.Sun.Light, reach: 3, count: 30);
        var sparkles = Effects.Splash(Tone.Pink.Light, reach: 2.4f, count: 16);
        return new SceneObject("win effect", burst, new SceneObject("drops", sparkles).At(0, 0, 3)).Hidden();
    }

    private static SceneObject UpgradeEffect() =>
        new SceneObject("upgrade effect", Effects.Burst(Tone.Sun.Light, reach: 3.5f, count: 26)).Hidden();
}
