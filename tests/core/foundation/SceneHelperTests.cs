/*
 * Exercises small helpers that scenes are built from, such as singletons, back keys, tutorials,
 * mirrors, flip books and tweens. The constructor opens a game with the hub services and the
 * informer window. Helpers are usually put on one object by Place, which runs a frame so that
 * their start work is done before anything is checked. Results are read from the objects
 * themselves or from a recording animator.
 */
namespace SlimeToy.Core.Tests;

public sealed class SceneHelperTests : IDisposable
{
    private readonly GameDriver game = new();

    public SceneHelperTests() => game.Open(() => [HubServices.Build(), InformerWindow.Build()]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASingletonIsMadeOnDemandAndOutlivesLaterCopies()
    {
        var first = Lonely.Q;
        var copy = new SceneObject("copy", new Lonely());

        // Opening the scene starts the second instance, which must give way together with its
        // whole object.
        game.Open(() => [copy]);

        Assert.Same(first, Lonely.Q);
        // An instance made on demand gets an owner named after its type.
        Assert.Equal(("Lonely", true), (first.Owner.Name, copy.IsDestroyed));
    }

    [Fact]
    public void AShuffleReachesEveryOrder()
    {
        static string Shuffled(int _)
        {
            char[] letters = ['a', 'b', 'c'];
            letters.Shuffle();
            return new string(letters);
        }

        // Three letters have six orders. With an even shuffle, 99 tries miss one of them less than
        // once in ten million runs, so chance failures can be disregarded.
        var orders = Enumerable.Range(0, 99).Select(Shuffled).Distinct().Order();
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders);
    }

    [Fact]
    public void EveryBackButtonAnswersOneEscapeUnlessAWindowTakesIt()
    {
        int clicks = 0;
        Button Back(string name) => new Button(name).OnClick(() => clicks++).With(new AndroidBackButton());
        Scenes.Place(Back("home"));
        Scenes.Place(Back("back"));
        var window = Scenes.Place(new Widget("window"));
        window.Add(new Button("close").OnClick(() => window.Active = false).With(new WindowBackKey()));
        window.Active = false;

        game.Press(Key.Escape);
        // One key press reaches both buttons, so the count rises by two.
        Assert.Equal(2, clicks);

        window.Active = true;
        game.Press(Key.Escape);
        // The open window takes the key for itself: it closes and the count stays at 2.
        Assert.Equal((2, false), (clicks, window.Active));

        game.Press(Key.Escape);
        Assert.Equal(4, clicks);
    }

    [Fact]
    public void ATutorialShowsOnceUnlessTheBaseKindLoadsOnStart()
    {
        Templates.Register("hint", () => new Widget("hint"));
        var parent = Scenes.Place(new Widget("parent").Sized(300, 200));
        var button = new Button("blocked");
        OneTimeTutorial Once() => new OneTimeTutuorial_EndMake
        {
            tutorialName = "Intro",
            path = "hint",
            objectParent = parent,
            isLoadOnStart = true,
            isUseCustomTransformSettings = true,
            offButtons = [button],
        };

        // Two equal tutorials start together, and the second must find the first already stored as
        // shown, leaving one child.
        Place(Once(), Once());
        var hint = (Widget)Assert.Single(parent.Children);
        // With the custom transform setting the hint takes the parent's size of 300 by 200 and no
        // rotation, and the listed button is blocked.
        Assert.Equal((parent.Size, Quaternion.Identity, false), (hint.Size, hint.LocalRotation, button.Interactable));
        Assert.Equal(1, Store.GetInt("Tutorial_Intro_IsShown"));

        Place(
            new OneTimeTutorial { tutorialName = "Intro", path = "hint", objectParent = parent, isLoadOnStart = true });
        // The base kind ignores the stored mark when it loads on start, so a second hint appears.
        Assert.Equal(2, parent.Children.Count);
    }

    [Fact]
    public void AnOpenInformerShowsTheNewestMessage()
    {
        SimpleInformer.Instance!.ShowInfo("first");
        game.Wait(0.5f);
        SimpleInformer.Instance.ShowInfo("second");
        Assert.True(game.ShowsText("second"));

        // One tap closes the window for good, so the second message replaced the first and was not
        // queued behind it.
        game.Tap("informer.ok");
        Assert.False(game.Shows("informer.window"));
    }

    [Fact]
    public void TheCopyOfAPopupButtonAnswersAClickOnce()
    {
        var clicks = 0;
        OpenPopup.Clicked += () => clicks++;
        var popup = new Button("popup").Hidden();
        popup.Add(new ClosePopup { popup = popup });
        Scenes.Place(popup);

        // The original is placed before it is copied, so its click handler may already be
        // attached; the copy must not end up with two.
        Scenes.Place(Scenes.Place(new Button("open", new OpenPopup { toOpen = popup })).Copy()).Click();
        Assert.Equal((1, true), (clicks, popup.Active));
        popup.Click();
        Assert.False(popup.Active);
    }

    [Fact]
    public void MirrorsFollowTheirSources()
    {
        var (from, to) = (new Label("from", "7"), new Label("to"));
        var source = Place(new CopyActive { copyObject = to }, new CopyLabel { labelFrom = from, labelTo = to });

        source.Active = false;

        // The text was copied in the frame run by Place, and hiding the source hides its target
        // too.
        Assert.Equal(("7", false), (to.Text, to.Active));
    }

    [Fact]
    public void ObjectsForOtherEditionsAndTimesGo()
    {
        // A time of -1 is already over, so that object goes within its first frame like the
        // others.
        Component[] doomed = [new DisableOnAndroid(), new NonEditorDestroy(), new DestroyOnStart { time = -1 }];
        var later = Place(new DestroyOnStart());
        var other = Place(new PlatformObjectsActiavtor { onlyIOS = [later] }, new Android_Disable());

        Assert.All(doomed, component => Assert.True(Place(component).IsDestroyed));
        // The object meant for another platform is hidden at first, not destroyed.
        Assert.False(other.Active || later.Active || later.IsDestroyed);
        game.Wait(1);
        // Its timer has to run out even though the object is inactive.
        Assert.True(later.IsDestroyed);
    }

    [Fact]
    public void MovingHelpersTurnWobbleAndGlow()
    {
        var lava = new Lava();
        var material = new Material(Shader.Unlit);
        var upright = new SceneObject("upright", new FreezeRotation());
        // The upright object is a child of the turning one, so it must undo its parent's rotation.
        var turning = Place(new Rotator { rot = 10 }, new AnimateScale { scaleFactor = 2 }, lava, upright);
        Assert.Equal(10, turning.Euler.Y, 0.01f);
        // A quaternion with W near 1 stands for no rotation in the world.
        Assert.Equal(1, upright.Rotation.W, 0.001f);
        // The size swings around the factor by at most a fifteenth, following the game's total
        // time.
        Assert.Equal(2 + MathF.Sin(5 * Clock.Total) / 15, turning.LocalScale.X, 0.001f);
        Assert.Equal(6, Place(new SetRotation { vectorRotate = new(3, 0, 0), mat = material }).Euler.X, 0.01f);
        Assert.True(material.Has("_Rotation"));

        game.Wait(1.5f);
        Assert.Equal(0.5f, lava.value, 0.08f);
    }

    [Fact]
    public void FlipBooksCountTheirTexturesAndStopAtAnEnd()
    {
        // There are three pictures but two textures, and the number of textures sets the length of
        // the book, so the third is never reached.
        List<Art> pictures = [Art.White, Art.Disc, Art.Disc.Named("never shown")];
        var book = new ZUNA.SpriteAnimation
        {
            applyTypeOnStart = true,
            frameRate = 10,
            loop = true,
            framesSprite = pictures,
            framesTexture2D = [Texture.White, Texture.White],
        };
        var renderer = new SpriteRenderer();
        Place(renderer, book);
        Assert.Same(Art.Disc, renderer.Art);
        // At 10 frames a second this passes one change, which wraps from the second picture to the
        // first.
        game.Wait(0.15f);
        Assert.Same(Art.White, renderer.Art);

        (book.loop, book.frameRate) = (false, -10);
        game.Wait(0.15f);
        Assert.False(book.Enabled);

        // The finished book no longer writes to the renderer, so the changer has it to itself.
        renderer.Owner.Add(new SpriteRendererSpriteChanger { sprites = pictures });
        game.Frames(1);
        var shown = pictures.IndexOf(renderer.Art!);
        game.Wait(1.1f);
        // The changer uses the full list of three and moves on by one in about a second.
        Assert.Same(pictures[(shown + 1) % 3], renderer.Art);
    }

    [Fact]
    public void AGroupShiftsToADepthAndKeepsItsOrder()
    {
        var helper = new DepthHelper();
        var renderer = new SpriteRenderer { SortingOrder = 5 };
        var outer = new Widget("outer", new Widget("inner").AtDepth(4).Hidden()).AtDepth(3);
        Place(helper, outer, renderer);

        helper.SetMinDepth(50);

        // The lowest depth, 3, moves to 50, a shift of 47, so the renderer goes from 5 to 52. The
        // hidden child counts as well: its 4 on top of the parent's 3 makes 7, which becomes 54.
        Assert.Equal((50, 52, 50, 54), (outer.Depth, renderer.SortingOrder, helper.curMin, helper.curMax));
    }

    [Fact]
    public void KeyboardToolsAnswerTheirKeys()
    {
        var animator = new RecordingAnimator();
        var camera = new SceneObject("camera");
        var panel = new UIControl { panel = new("panel"), buttonOpen = new("open"), buttonClose = new("close") };
        Place(new anim_control { animator = animator }, new MovCam { camSet = camera }, panel);

        Array.ForEach([Key.Digit2, Key.Digit7, Key.W, Key.P], game.Press);

        // The list is compared whole and in order, so a stray call caused by any of the four keys
        // would fail.
        Assert.Equal(["idle_01", "anim=1", "Happy_02"], animator.Calls);
        Assert.True(camera.Position.Z > 0);
        Assert.Equal((5f, false), (panel.panel.LocalPosition.X, panel.buttonOpen.Active));
    }

    [Fact]
    public void ACharactersButtonsPlayItsNamedStates()
    {
        var animator = new RecordingAnimator();
        var control = new anim_control { animator = animator };

        control.PlayHappy(4);
        control.PlayDefeat(2);
        control.PlayAngry();
        control.PlayWalk();
        control.PlayTake();

        // Numbers are padded to two digits, so 4 becomes happy_04. Five calls give six entries
        // because idle_03 is played between walk and take_01.
        Assert.Equal(["happy_04", "defeat_02", "angry_01", "walk", "idle_03", "take_01"], animator.Calls);
    }

    [Fact]
    public void SetUpHelpersActOnTheirObjectAndANoteLeavesAlone()
    {
        var (camera, badge, body, note) = (new Camera(), new SpriteRenderer(), new Body2D(), new Comment());
        note.SetColor_Red();

        var placed = Place(
            camera,
            note,
            new UPixelPerfectCamera { pixelsToUnits = 96 },
            new SetLayerAtCreation { layer = 9 },
            new ChangeMarketSprite { sprites = [Art.White, Art.Disc], spriteRend = badge },
            new TestLocalGravity { balls = [body], gravityValue = 3 });

        // An orthographic size is half the view's height, so 10 at 96 pixels a unit means 2 x 10 x
        // 96 = 1920 pixels.
        Assert.Equal((10f, 9, Art.Disc, 3f), (camera.OrthographicSize, placed.Layer, badge.Art, body.GravityScale));
        // The note removes itself but not the object it sits on, and its colour can still be read.
        Assert.Equal((true, false, new Color(1, 0, 0)), (note.IsDestroyed, placed.IsDestroyed, note.color));
    }

    [Fact]
    public void ATapAnimationRestartsItsMoveAndPlaysItsScaleBack()
    {
        var move = new PositionTween { From = Vector3.Zero, To = Vector3.UnitX, Duration = 0.2f };
        var grow = new ScaleTween { From = Vector3.One, To = new Vector3(2), Duration = 0.2f };
        var tap = new TweenAnimation { tPosition = move, tScale = grow };
        var placed = Place(move, grow, tap);

        // Reverse comes first and must end at 0; forward then ends at 1. Both bring the scale back
        // from 2 to 1.
        foreach (var (play, x) in new (Action, float)[] { (tap.PlayTapReverse, 0), (tap.PlayTapForward, 1) })
        {
            // The scale is grown afresh in each round, as the previous round has shrunk it to 1.
            // Waiting 0.3 seconds outlasts the 0.2 second tweens.
            grow.Restart();
            game.Wait(0.3f);
            Assert.Equal(2, placed.LocalScale.X);
            play();
            game.Wait(0.3f);
            Assert.Equal((x, 1f), (placed.LocalPosition.X, placed.LocalScale.X));
        }
    }

    [Fact]
    public void AFlipBookCanBeTurnedToAWidget()
    {
        var book = new ZUNA.SpriteAnimation { framesTexture2D = [Texture.White], framesSprite = [Art.Disc] };
        book.loop = true;
        var sprite = Scenes.Place(new Sprite("frames", Art.White).With(book));

        // The switch comes after the sprite is placed, so the book has to change its target while
        // it is in use.
        book.SetRendererType(ZUNA.ZUNA_RendererType.Widget2DSprite);
        game.Frames(2);

        Assert.Same(Art.Disc, sprite.Art);
    }

    private SceneObject Place(params Element[] parts)
    {
        var placed = Scenes.Place(new SceneObject("helper", parts));
        // Callers rely on this frame: start work and one update have run when the object is
        // returned, which is why a turn of 10 is already visible.
        game.Frames(1);
        return placed;
    }

    private sealed class Lonely : Singleton<Lonely>;

    /// <summary>
    /// Both kinds of call go into one list, so a test can check their order against each other.
    /// </summary>
    private sealed class RecordingAnimator : IAnimator
    {
        public List<string> Calls { get; } = [];

        public void Play(string state, int layer, float normalizedTime) => Calls.Add(state);

        public void SetInteger(string name, int value) => Calls.Add($"{name}={value}");
    }
}
