/*
 * Builds the widgets of the slime shop and exposes those that game code has to change. The
 * constructor makes them in one pass and gathers them under two roots: Hud, for the start screen,
 * the making screen, the aim and the moods, and Windows, for the dialogs. The stage panels,
 * dialogs and mood bubbles start hidden, and nothing here shows them. Presses go out through the
 * controllers' static Instance, with ?. so that a press does nothing while a controller is
 * missing. The three order views share one material, so a mask set on it changes them together.
 */
namespace SlimeMaker_Ksv;

/// <summary>
/// The shop's widgets: the order and Start between slimes, the stage bar and each stage's buttons while making, the
/// result, the unlock bar and offer, the room's video window, and the aim's dot.
/// </summary>
internal sealed class ShopScreens
{
    /// <summary>
    /// The line from which the buttons of the start screen and of each stage are measured; y grows
    /// upwards from the middle of the screen, so a positive offset moves a widget up.
    /// </summary>
    public const float BottomY = -800;
    /// <summary>
    /// Side of a colour button; the grid's cells, the swatch and the selection frame are sized from
    /// it.
    /// </summary>
    private const float ColorButton = 150;
    /// <summary>
    /// Side of a decoration button, used in the same way as ColorButton.
    /// </summary>
    private const float ItemButton = 170;

    /// <summary>Between the slime and a stage's buttons, where its Done button comes.</summary>
    private const float HintY = BottomY + 310;

    /// <summary>
    /// The order of steps matters where one widget contains another: a part has to exist before the
    /// panel that takes it in, and the roots Hud and Windows come last.
    /// </summary>
    public ShopScreens(OfferSet offers)
    {
        Offers = offers;
        // PreviewShape can be used already, since property initialisers run before the
        // constructor's body.
        StartOrder = OrderCard.Build("order", 250, 70, 4, PreviewShape, out var smallView).At(0, 0);
        SmallView = smallView;
        // The whole bubble is the button; it leads to the larger view built by BigOrder, which the
        // order controller opens and closes.
        StartOrderPreview = Kit.PlainButton("order.preview", 640, 330, () => SM_OrderController.Instance?.OpenBigSlimePreview(),
            Kit.Card("bubble", 640, 330), Kit.Note("caption", new Phrase("slimeshop/order"), 36).At(0, 130), StartOrder.At(0, -20)).At(0, 420);
        BtnStart = Kit.Button("start", new Phrase("slimeshop/start"), Tone.Mint, () => SM_MainController.Instance?.BtnStart(), width: 560)
            .At(0, BottomY + 40);
        ShopButton = Kit.IconButton("room.shop", Icons.Shirt, Tone.Pink, () => SFG.Instance?.BtnOpenShop(), GameHud.ButtonSize)
            .At(GameHud.EdgeX, GameHud.RowY);
        // Made before the button so that the label can sit in the button's price row and also be
        // kept as a property; the text here is only its starting value.
        UpgradeCost = Kit.Text("cost", "500", 40);
        BtnUpgrade = Kit.Button("upgrade", new Phrase("slimeshop/upgrade"), Tone.Violet, () => SM_RoomUpgrader.Instance?.BtnUpgrade(), width: 330, height: 110)
            .With(Kit.Row("price", 8, Kit.Image("coin", Pictures.Coin, 44), UpgradeCost).At(0, -74))
            .At(-GameHud.EdgeX + 110, BottomY + 230);
        // Switches the small sprite on the upgrade button between the alert picture and nothing.
        // It is attached to that sprite in the next step, since this object holds only the two
        // pictures.
        UpgradeGlow = new Tab { spriteOn = Pictures.Alert, spriteOff = ShopArt.Nothing };
        BtnUpgrade.Add(new Sprite("affordable").Sized(56).With(UpgradeGlow, new Pulse(0.1f)).At(150, 40));
        // The room shop's button is left out on purpose: it goes into Hud as a sibling, so hiding
        // this container does not hide it.
        StartContainer = new Widget("start screen", StartOrderPreview, BtnStart, BtnUpgrade);
        // Also sets BigView, as a side effect of the call.
        BigPreview = BigOrder();

        // Starts empty and fills from the left. The tween added below carries a change of the fill
        // over half a second.
        ProgressBar = new Sprite("stage bar fill", Surfaces.Rounded(24)) { FillMode = FillMode.LeftToRight, Fill = 0 }.Sized(560, 40).Tinted(Tone.Mint.Base);
        ProgressBar.Add(new FillTween { Duration = 0.5f, RealTime = false });
        LabelCurLevel = Kit.Title("level", "1", 50, Tone.Violet);
        LabelNextLevel = Kit.Title("next level", "2", 50, Tone.Violet);
        // Track first, then the fill over it: later children are drawn above earlier ones. The two
        // level cards sit at 340 to either side, beyond the ends of the 580 wide track.
        var bar = new Widget(
            "stage bar",
            Kit.Well("track", 580, 56),
            ProgressBar,
            Kit.Card("current", 100, 90, LabelCurLevel).At(-340, 0),
            Kit.Card("next", 100, 90, LabelNextLevel).At(340, 0)).At(0, 580);
        // The smallest of the three order views: a form of 150 against 250 on the start screen and
        // 320 in the big one.
        MakeOrder = OrderCard.Build("order", 150, 46, 4, PreviewShape, out var makeView);
        MakeView = makeView;
        // Muted, because the card lies over the scene in which the player pours and would
        // otherwise take the press.
        var corner = Muted(Kit.Card("order card", 330, 190, MakeOrder.At(-10, 0))).At(360, 420);

        // Only the hint is muted, not the whole panel, whose restart buttons must take presses.
        // Keep hands out the restart button in the middle of the chain, so that it can be placed,
        // hidden and stored at once.
        FillingUI = new Widget("filling", Muted(GameHud.Hint(new Phrase("slimeshop/hold_glue"))).At(0, BottomY + 60),
            Kit.Button("fill.restart", new Phrase("slimeshop/restart"), Tone.Coral, () => SM_MainController.Instance?.BtnReset(), width: 300, height: 100)
                .Keep(out var fillRestart).At(0, BottomY - 70).Hidden());
        FillRestart = fillRestart;
        // Does the same as FillRestart but sits 270 higher, at y -600 instead of -870.
        FillAgain = Kit.Button("fill.again", new Phrase("slimeshop/restart"), Tone.Coral, () => SM_MainController.Instance?.BtnReset(), width: 300, height: 100)
            .At(0, BottomY + 200).Hidden();
        FillingUI.Add(FillAgain);
        // Gets the very button added just before, so the helper and the FillAgain property refer
        // to one widget.
        FillingUI.Add(new FillingHelp { again = FillAgain });
        // Shown over the middle of the screen, where the player has to press, hence the muting
        // below.
        Tutorial = new Widget("tutorial", Kit.Hand("hand", 200).At(40, -140), Kit.Card("tip", 620, 110, Kit.Text("text", new Phrase("slimeshop/tutorial"), 40, 580)).At(0, 80))
            .At(0, -80).Hidden();
        Muted(Tutorial);
        FillingUI.Add(Tutorial);

        // Holds the button components, not their widgets; the grid below reaches the widgets
        // through Owner, which works because ColorButtonFor has attached each component by then.
        ColorButtons = [.. ShopContent.Colors.Select((_, i) => ColorButtonFor(i))];
        // Restart and Done form a pair at 200 to either side of the middle; with a width of 300
        // each they leave 100 between them.
        PaintRestart = Kit.Button("paint.restart", new Phrase("slimeshop/restart"), Tone.Coral, () => SM_MainController.Instance?.BtnReset(), width: 300, height: 110).At(-200, BottomY + 300).Hidden();
        PaintDone = Kit.Button("paint.done", new Phrase("slimeshop/done"), Tone.Mint, () => SM_PaintController.Instance?.BtnDone(), width: 300, height: 110).At(200, BottomY + 300).Hidden();
        // Cells are 172 by 168, five to a line. The hint is at HintY, -800 + 310 = -490, and the
        // Done button at -500, so the two take up nearly the same place and are not meant to be
        // seen together.
        PaintingUI = new Widget("painting",
            new Grid("colors") { CellSize = new Vector2(ColorButton + 22, ColorButton + 18), LineLimit = 5 }.With(ColorButtons.Select(button => button.Owner)).At(0, BottomY + 90),
            PaintRestart, PaintDone, Muted(GameHud.Hint(new Phrase("slimeshop/hold_paint"))).Keep(out var paintHint).At(0, HintY));
        // Ties the hint to the Done button that takes its place; both must be the widgets in this
        // panel.
        PaintingUI.Add(new HintGivesWay { hint = paintHint, instead = PaintDone });

        // The same arrangement as for the colours, with the buttons in the order of
        // ShopContent.Items.
        ItemButtons = [.. ShopContent.Items.Select((_, i) => ItemButtonFor(i))];
        ItemsRestart = Kit.Button("items.restart", new Phrase("slimeshop/restart"), Tone.Coral, () => SM_MainController.Instance?.BtnReset(), width: 300, height: 110).At(-200, BottomY + 330).Hidden();
        ItemsDone = Kit.Button("items.done", new Phrase("slimeshop/done"), Tone.Mint, () => SM_AddItemsController.Instance?.BtnDone(), width: 300, height: 110).At(200, BottomY + 330).Hidden();
        // Cells are 210 by 192, four to a line. The taller buttons push Done up to -470, so the
        // hint gets 25 more and lies at -465.
        ItemsUI = new Widget("decorating",
            new Grid("items") { CellSize = new Vector2(ItemButton + 40, ItemButton + 22), LineLimit = 4 }.With(ItemButtons.Select(button => button.Owner)).At(0, BottomY + 80),
            ItemsRestart, ItemsDone, Muted(GameHud.Hint(new Phrase("slimeshop/hold_items"))).Keep(out var itemsHint).At(0, HintY + 25));
        ItemsUI.Add(new HintGivesWay { hint = itemsHint, instead = ItemsDone });

        // The bar and the order card stay up through all stages, while the three stage panels
        // start hidden and are switched one by one from outside.
        MakeContainer = new Widget("make screen", bar, corner, FillingUI.Hidden(), PaintingUI.Hidden(), ItemsUI.Hidden());

        DotSprite = new Sprite("dot", ShopArt.Aim).Sized(56);
        Dot = new Widget("aim", DotSprite);
        // Moved by half the screen to the left and down, so the dot's own position counts from the
        // lower left corner: a dot at (Width / 2, Height / 2) is in the middle of the screen.
        AimParent = new Widget("aim corner", Dot).At(-Screen.Width / 2f, -Screen.Height / 2f);

        (Result, Stars, RewardLabel, CrystalsLabel) = ResultWindow(offers.X2, out var x2);
        // The method hands the button out apart from the tuple, so that it can be shown or hidden
        // without the window.
        X2Button = x2;
        EmotionWin = Emotion("happy", Mood.Happy, Tone.Mint, new Phrase("slimeshop/happy"));
        EmotionLose = Emotion("sad", Mood.Sad, Tone.Coral, new Phrase("slimeshop/sad"));
        (UnlockBarWindow, UnlockBar, UnlockBarLabel) = UnlockBarDialog();
        (UnlockWindow, UnlockPicture) = UnlockDialog(offers.Unlock);
        RoomVideoWindow = RoomVideoDialog(offers.Room);
        // The aim and the moods are siblings of the two screens, so they do not depend on which
        // screen is shown.
        Hud = GameHud.Build(StartContainer, MakeContainer, ShopButton, AimParent, EmotionWin, EmotionLose);
        // The big order view belongs here and not on the start screen, because it has to lie at
        // the depth of the windows.
        Windows = new Widget("shop windows", Result, UnlockBarWindow, UnlockWindow, RoomVideoWindow, BigPreview).AtDepth(Depths.GameWindows);
    }

    public OfferSet Offers { get; }

    /// <summary>The order views' material: its "_Mask" is set to the ordered form.</summary>
    public Material PreviewShape { get; } = new(Shader.Widget);

    public Widget Hud { get; }

    public Widget Windows { get; }

    public Widget StartContainer { get; }

    public Widget StartOrder { get; }

    public ClickyButton StartOrderPreview { get; }

    public SM_OrderUI SmallView { get; }

    public Widget BigPreview { get; }

    /// <summary>
    /// Has a private setter because BigOrder fills it, and a property without a setter can be
    /// assigned only in the constructor itself. It is set once the constructor has finished, though
    /// its type allows null.
    /// </summary>
    public SM_OrderUI? BigView { get; private set; }

    public CandyButton BtnStart { get; }

    public CandyButton ShopButton { get; }

    public CandyButton BtnUpgrade { get; }

    public Label UpgradeCost { get; }

    public Tab UpgradeGlow { get; }

    public Widget MakeContainer { get; }

    public Sprite ProgressBar { get; }

    public Label LabelCurLevel { get; }

    public Label LabelNextLevel { get; }

    public Widget MakeOrder { get; }

    public SM_OrderUI MakeView { get; }

    public Widget FillingUI { get; }

    public Widget FillRestart { get; }

    /// <summary>The general restart of the filling, which comes once the first bump has risen.</summary>
    public Widget FillAgain { get; }

    public Widget Tutorial { get; }

    public Widget PaintingUI { get; }

    /// <summary>
    /// Position i belongs to ShopContent.Colors[i]; the button itself is not told its index here.
    /// </summary>
    public SM_BtnSetColor[] ColorButtons { get; }

    public Widget PaintRestart { get; }

    public Widget PaintDone { get; }

    public Widget ItemsUI { get; }

    /// <summary>
    /// Position i belongs to ShopContent.Items[i].
    /// </summary>
    public SM_BtnSetItem[] ItemButtons { get; }

    public Widget ItemsRestart { get; }

    public Widget ItemsDone { get; }

    public Widget AimParent { get; }

    public Widget Dot { get; }

    public Sprite DotSprite { get; }

    public Dialog Result { get; }

    /// <summary>
    /// The three earned stars from left to right, which lie over the empty ones in the result
    /// window.
    /// </summary>
    public SceneObject[] Stars { get; }

    public Label RewardLabel { get; }

    public Label CrystalsLabel { get; }

    public Widget X2Button { get; }

    public Widget EmotionWin { get; }

    public Widget EmotionLose { get; }

    public Dialog UnlockBarWindow { get; }

    public Sprite UnlockBar { get; }

    public Label UnlockBarLabel { get; }

    public Dialog UnlockWindow { get; }

    public Sprite UnlockPicture { get; }

    public Dialog RoomVideoWindow { get; }

    /// <summary>Lets presses through to the table: the player pours wherever a hint or a card lies.</summary>
    private static T Muted<T>(T widget) where T : Widget
    {
        // Changes the given widget and returns it, so it can wrap an expression in place. Both
        // switches are needed for the purpose: the widget takes no input itself and does not stop
        // the press from reaching what lies below.
        widget.InputEnabled = false;
        widget.BlocksPointer = false;
        return widget;
    }

    /// <summary>
    /// Makes the component and the widgets it controls, then attaches it through Kit.PlainButton.
    /// The widget returned there is dropped, since callers get to it by the component's Owner.
    /// </summary>
    private static SM_BtnSetColor ColorButtonFor(int index)
    {
        // Left without a tint here; the component holds it as spriteColorUI so that the colour can
        // be set later.
        var swatch = new Sprite("colour", ShopArt.Drop).Sized(ColorButton - 36);
        var button = new SM_BtnSetColor
        {
            spriteColorUI = swatch,
            lockIcon = Kit.Image("padlock", Pictures.Padlock, 64).At(44, -44).Hidden(),
            selectedIcon = Kit.Selection("chosen", ColorButton, ColorButton).Hidden(),
        };
        // Children from back to front: the padlock comes last so that neither the swatch nor the
        // selection frame covers it.
        Kit.PlainButton($"color.{index}", ColorButton, ColorButton, null, button, Kit.Card("plate", ColorButton, ColorButton), swatch, button.selectedIcon, button.lockIcon);
        return button;
    }

    /// <summary>
    /// The counterpart of ColorButtonFor for decorations; index goes only into the widget's name.
    /// </summary>
    private static SM_BtnSetItem ItemButtonFor(int index)
    {
        // Has no picture yet. KeepsAspect fits whatever is set later into the square of 120
        // without stretching it.
        var picture = new Sprite("picture") { KeepsAspect = true }.Sized(ItemButton - 50);
        var button = new SM_BtnSetItem
        {
            spriteItemUI = picture,
            lockIcon = Kit.Image("padlock", Pictures.Padlock, 64).At(52, -52).Hidden(),
            selectedIcon = Kit.Selection("chosen", ItemButton, ItemButton).Hidden(),
        };
        Kit.PlainButton($"item.{index}", ItemButton, ItemButton, null, button, Kit.Card("plate", ItemButton, ItemButton), picture, button.selectedIcon, button.lockIcon);
        return button;
    }

    /// <summary>
    /// Makes the view two columns wide instead of four, as its decorations are the largest. Closing
    /// goes through the order controller and not straight to the dialog, so the controller learns
    /// of it.
    /// </summary>
    private Widget BigOrder()
    {
        var card = OrderCard.Build("order", 320, 90, 2, PreviewShape, out var view);
        BigView = view;
        return Kit.Dialog("big order", new Phrase("slimeshop/order"), card.Sized(680, 440))
            .Dismissable(() => SM_OrderController.Instance?.CloseBigSlimePreview())
            .Hidden();
    }

    /// <summary>
    /// Static, so it cannot set properties: everything the constructor has to keep is returned or
    /// handed out.
    /// </summary>
    private static (Dialog Window, SceneObject[] Stars, Label Coins, Label Crystals) ResultWindow(SM_TBI x2, out Widget x2Button)
    {
        // ToArray matters here: the stars are used in the row and also returned, and a lazy
        // sequence would make new widgets at each use, so the returned ones would not be those on
        // screen. The middle star is raised by 20.
        var stars = Enumerable.Range(0, 3).Select(i => (SceneObject)Kit.Image($"star.{i}", ShopArt.Star, 130)
            .With(new PopIn(from: 0.2f, seconds: 0.4f)).At(0, i == 1 ? 20 : 0)).ToArray();
        // The empty slots have the same size and the same raised middle as the stars, so that a
        // star covers its slot exactly.
        var empty = Enumerable.Range(0, 3).Select(i => Kit.Image($"slot.{i}", ShopArt.StarEmpty, 130).At(0, i == 1 ? 20 : 0)).ToArray();
        // Each slot and its star share one place of 130, the star second and so on top. The row
        // spaces the places, which leaves the offset of 20 inside them intact.
        var row = Kit.Row("stars", 30, [.. Enumerable.Range(0, 3).Select(i => new Widget($"star place {i}", empty[i], (Widget)stars[i]).Sized(130))]);
        var rewards = Kit.Rewards(out var coins, out var crystals);
        x2Button = SlimeToy.Core.Offers.VideoButton("x2", new Phrase("slimeshop/x2"), x2);
        var window = Kit.Dialog("result", new Phrase("slimeshop/ready"),
            Kit.Mascot(Mood.Happy, 220), row, rewards, x2Button,
            Kit.Button("collect", new Phrase("slimeshop/collect"), Tone.Mint, () => SM_GameOver.Instance?.BtnGetReward()));
        window.WithConfetti();
        return (window.Hidden(), stars, coins, crystals);
    }

    /// <summary>
    /// The two moods differ only in name, face, tone and text; tone colours the face alone. Both
    /// are built at the same spot, so only one should be shown at a time.
    /// </summary>
    private static Widget Emotion(string name, Mood mood, Tone tone, Phrase text) => new Widget(
        name,
        Kit.Card("bubble", 420, 150, Kit.Image("face", MascotArt.Of(mood, tone), 110).At(-130, 0), Kit.Text("text", text, 44, 250).At(60, 0)),
        new PopIn(from: 0.3f, seconds: 0.35f)).At(0, 300).Hidden();

    /// <summary>
    /// The window has no button of its own, so whoever opens it also has to close it; the bar and
    /// the label are returned to be updated separately.
    /// </summary>
    private static (Dialog Window, Sprite Bar, Label Label) UnlockBarDialog()
    {
        // Leaves a margin of 20 at the sides and 10 above and below within the 600 by 80 track.
        // Its empty start agrees with the label's "0%".
        var fill = new Sprite("fill", Surfaces.Rounded(30)) { FillMode = FillMode.LeftToRight, Fill = 0 }.Sized(560, 60).Tinted(Tone.Pink.Base);
        var label = Kit.Title("percent", "0%", 52, Tone.Pink);
        fill.Add(new FillTween { Duration = 1, RealTime = false });
        var window = Kit.Dialog("unlock bar", new Phrase("slimeshop/next_unlock"),
            Kit.Image("gift", Pictures.Gift, 200).With(new Pulse(0.06f, 1.2f)),
            new Widget("bar", Kit.Well("track", 600, 80), fill).Sized(600, 80),
            label);
        return (window.Hidden(), fill, label);
    }

    /// <summary>
    /// Offers the thing for a video or lets the player decline, which goes to the lock controller.
    /// </summary>
    private static (Dialog Window, Sprite Picture) UnlockDialog(SM_TBI unlock)
    {
        // Without art until the prize is known, so it is returned for the caller to fill. It is
        // drawn over the turning rays, which at 420 reach out beyond it.
        var picture = new Sprite("picture") { KeepsAspect = true }.Sized(260);
        var window = Kit.Dialog("unlock", new Phrase("slimeshop/new_thing"),
            new Widget("prize", Kit.Image("rays", Surfaces.Rays, 420).Tinted(Tone.Sun.Light).With(new Spin()), picture).Sized(300),
            SlimeToy.Core.Offers.VideoButton("unlock.video", new Phrase("slimeshop/unlock"), unlock),
            Kit.TextButton("unlock.decline", new Phrase("slimeshop/no_thanks"), () => SM_LockController.Instance?.BtnCloseUnlockWindow()));
        return (window.Hidden(), picture);
    }

    /// <summary>
    /// Returns the dialog alone, since nothing inside it has to change. Declining goes to the room
    /// upgrader, the same controller that BtnUpgrade calls.
    /// </summary>
    private static Dialog RoomVideoDialog(SM_TBI room) => Kit.Dialog("room video", new Phrase("slimeshop/more_room"),
            Kit.Image("gift", Pictures.Gift, 200),
            Kit.Paragraph("text", new Phrase("slimeshop/more_room_text"), 110),
            SlimeToy.Core.Offers.VideoButton("room.video", new Phrase("slimeshop/upgrade_free"), room),
            Kit.TextButton("room.decline", new Phrase("slimeshop/no_thanks"), () => SM_RoomUpgrader.Instance?.BtnCloseRoomUpgrade()))
        .Hidden();
}
