/*
 * Builds the widgets of the jelly game once, in the constructor, and exposes them as properties
 * for the scene builder to hand to the controllers. The widgets hold almost no game logic: a press
 * looks up a controller through its static Instance at that moment, because the controllers are
 * made after the HUD. Construction order matters, since panels, buttons and windows take widgets
 * made a few lines earlier. What is not inside Overlay must be listed in Roots, or be added to a
 * parent by the scene builder, to appear at all.
 */
using SlimeToy.Pet;

namespace SlimeToy.JellySlice;

/// <summary>The jelly's widgets: the menu, the bars over the run, the lessons, the windows and the chest room.</summary>
internal sealed class JellyHud
{
    /// <summary>
    /// Height shared by the health row and, 150 lower at 450, the medkit holder, so that moving it
    /// shifts both together.
    /// </summary>
    private const float BarY = 600;

    public JellyHud(Art[] skinPictures)
    {
        // Set first, because ProgressThumb and BuildSkins read it further down.
        SkinPictures = skinPictures;
        var tap = new Widget("tap area").Sized(Screen.Width, Screen.Height);
        TapArea = tap;
        // Three keys, all pale at first; JS_Game receives this array along with both key pictures.
        Keys = [.. Enumerable.Range(0, 3).Select(k => Kit.Image($"key.{k}", KeyOff, 76))];
        LevelLabel = Kit.Title("level label", "", 72, Tone.Violet);
        Health = Kit.ProgressBar("health", Tone.Pink, 460, 48);
        // A disc of 150 placed before the 120 button in the medkit holder, so only a rim 15 wide
        // shows around the button as the clockwise fill grows.
        MedkitFill = new Sprite("medkit gauge", Art.Disc) { FillMode = FillMode.Clockwise, Color = Tone.Mint.Base }.Sized(150);
        MedkitReady = Kit.Image("medkit ready", Pictures.Alert, 52).At(52, 52).With(new Pulse(0.12f, 0.6f));
        // The null-conditional lookup makes a press do nothing while no SliceManager exists; the
        // other controller buttons here follow the same pattern.
        Medkit = Kit.IconButton("medkit", Pictures.Heart, Tone.Mint, () => SliceManager.Instance?.UseMedkit(), 120);
        // Shares its exact spot with SkinsButton in the menu. It therefore starts hidden, and the
        // two must not be shown together.
        Restart = Kit.IconButton("restart", Icons.Retry, Tone.Violet, () => JS_Controller.Instance?.FastGameOver(), GameHud.ButtonSize)
            .At(GameHud.EdgeX, GameHud.RowY);
        // A slider used only as a display: it takes no input and lets presses through to whatever
        // lies beneath, which matters because the whole screen is a tap area.
        Progress = new Slider("progress marker", ProgressThumb()) { Inset = 28, InputEnabled = false, BlocksPointer = false }.Sized(480, 90);
        // Works because the thumb passed to the constructor is the slider's first child; a child
        // put before it would become the thumb.
        Progress.Thumb = Progress.Children.First();
        Bars = new Widget(
            "bars",
            LevelBar,
            Progress.At(0, GameHud.RowY + 4),
            new Widget("health row", Kit.Image("heart", Pictures.Heart, 70).At(-270, 0), Health).At(0, BarY),
            new Widget("medkit holder", MedkitFill, Medkit, MedkitReady).At(-400, BarY - 150)).Hidden();
        TapToGo = new Widget(
            "tap to go",
            GameHud.Hint(new Phrase("jelly/hint")).At(0, -520),
            Kit.Image("hand", Pictures.Hand, 190).At(0, -700).With(new Sway(170, 0, 2.2f)));
        // Has no parent yet. The scene builder adds it to SkinsPanel and gives it to the
        // BallSelector, which is why it is absent from Roots.
        Check = Kit.Image("check", Icons.Check, 64).Tinted(Tone.Mint.Base);
        SkinsPanel = BuildSkins();
        // The panel must exist before the two JS_OpenBonusPanel components below, as both store a
        // reference to it. The close button comes back separately so that its click can be wired
        // here.
        BonusPanel = BuildBonusPanel(out var closeBonus);
        // One component type serves both directions: this one, with active set, belongs to the
        // button that opens the panel, and the second, with active left alone, to the close
        // button. Each is both attached to its button and subscribed to the click.
        var openBonus = new JS_OpenBonusPanel { bonusPanel = BonusPanel, active = true };
        var closeBonusPanel = new JS_OpenBonusPanel { bonusPanel = BonusPanel };
        BonusButton = Kit.IconButton("bonus", Pictures.Wheel, Tone.Sun, openBonus.OnClick, GameHud.ButtonSize).At(GameHud.EdgeX, GameHud.RowY - 140).With(openBonus);
        closeBonus.Clicked += closeBonusPanel.OnClick;
        closeBonus.Add(closeBonusPanel);
        SkinsButton = Kit.IconButton("skins", Icons.Shirt, Tone.Pink, () => SkinsPanel.Active = true, GameHud.ButtonSize).At(GameHud.EdgeX, GameHud.RowY)
            .With(NewBadges.Group(LIA_ItemType.JellySlice).At(46, 46));
        // Both switches must be made before BuildSettings, which places them in its rows.
        ShadowSwitch = Kit.Switch("shadows");
        VibrationSwitch = Kit.Switch("vibration");
        Settings = BuildSettings();
        SettingsButton = Kit.IconButton("settings", Icons.Gear, Tone.Violet, () => JS_GUIHelper.Instance?.OpenSettings(), GameHud.ButtonSize)
            .At(GameHud.EdgeX, GameHud.RowY - 280);
        Menu = new Widget(
            "menu",
            new Widget("level plate", Kit.Panel("plate", 420, 120), LevelLabel).At(0, GameHud.RowY - 150),
            new Widget("keys plate", Kit.Panel("plate", 330, 110), Kit.Row("keys", 12, [.. Keys])).At(0, GameHud.RowY - 280),
            SkinsButton,
            BonusButton,
            SettingsButton);
        // Five cards, using the phrases jelly/lesson_0 to jelly/lesson_4; Tutorial gets them in
        // this order.
        Lessons = [.. Enumerable.Range(0, 5).Select(Lesson)];
        Fader = new Sprite("fader", Art.White) { Color = Palette.Shadow }.Sized(Screen.Width, Screen.Height).Hidden();
        Starter = Kit.Button("start lessons", new Phrase("jelly/start_lessons"), Tone.Mint, () => Tutorial.Instance?.StartTutorial()).At(0, -300).Hidden();
        // Record and result notes come in pairs because the win and loss windows each hold their
        // own, and the controller has to fill both.
        RecordWin = Kit.Note("record", "", 40, 600);
        RecordLose = Kit.Note("record", "", 40, 600);
        ResultWin = Kit.Note("result", "", 40, 600);
        ResultLose = Kit.Note("result", "", 40, 600);
        HpFill = Kit.ProgressBar("jelly left", Tone.Pink, 420, 48);
        Percents = Kit.Title("percent", "", 56, Tone.Pink);
        WinWindow = new WinWindow(() => JS_Controller.Instance?.ResetGameAfterWin());
        WinWindow.Add(new Widget(
            "jelly panel",
            Kit.Panel("plate", 760, 300),
            Kit.Text("caption", new Phrase("jelly/left"), 44, 300).At(-170, 90),
            Percents.At(200, 90),
            HpFill.At(0, 20),
            ResultWin.At(0, -50),
            RecordWin.At(0, -105)).At(0, -700));
        WinWindow.Add(VideoChest());
        LossWindow = new LossWindow(() => JS_Controller.Instance?.BtnReset());
        LossWindow.Add(LossSplashes.Root);
        LossWindow.Add(new Widget("result panel", Kit.Panel("plate", 700, 150), ResultLose.At(0, 30), RecordLose.At(0, -30)).At(0, -640));
        // Needs LossWindow already built, since it is stored as the covered window; made any
        // earlier, this would store null.
        SecondChanceWindow = new SecondChanceWindow(SecondChance, () => JS_Controller.Instance?.SecondChanceDeclined()) { Covered = LossWindow };
        Chests = new ChestRoomWidgets();
        Overlay = GameHud.Build(tap, Bars, TapToGo, Menu, Restart.Hidden(), Starter);
        // Everything that lives outside Overlay. The scene builder returns this list as roots of
        // the scene, so a new window has to be added here too.
        Roots = [Overlay, Fader, .. Lessons, WinWindow, LossWindow, SecondChanceWindow, Chests.Root, SkinsPanel, BonusPanel, Settings];
    }

    public static Art KeyOn { get; } = Pictures.Key;

    /// <summary>A key not yet found: the key's shape, pale.</summary>
    public static Art KeyOff { get; } = Art.Drawn("jelly.key.off", new Vector2(96), canvas =>
    {
        canvas.Disc(48, 48, 44, Palette.Well);
        canvas.Disc(34, 48, 16, Palette.Quiet.WithAlpha(0.35f));
        canvas.Box(44, 44, 40, 9, 4, Palette.Quiet.WithAlpha(0.35f));
        canvas.Box(70, 48, 8, 16, 3, Palette.Quiet.WithAlpha(0.35f));
        // Painted last in the backing's own colour, it covers the middle of the disc of radius 16
        // and leaves a ring 9 wide, the hole in the key's bow.
        canvas.Disc(34, 48, 7, Palette.Well);
    });

    /// <summary>
    /// One picture for each skin, in skin order. At least one is required, because the progress
    /// marker shows the picture at index 0.
    /// </summary>
    public Art[] SkinPictures { get; }

    public IReadOnlyList<SceneObject> Roots { get; }

    public Widget Overlay { get; }

    public Widget TapArea { get; }

    public LevelBar LevelBar { get; } = new();

    /// <summary>A little jelly that rides along the level bar.</summary>
    public Slider Progress { get; }

    public Widget Bars { get; }

    public ProgressBar Health { get; }

    public Sprite MedkitFill { get; }

    public Widget MedkitReady { get; }

    public CandyButton Medkit { get; }

    public CandyButton Restart { get; }

    public Widget TapToGo { get; }

    public Widget Menu { get; }

    public Label LevelLabel { get; }

    public Sprite[] Keys { get; }

    public CandyButton SkinsButton { get; }

    public Switch ShadowSwitch { get; }

    public Switch VibrationSwitch { get; }

    /// <summary>The shadows and the vibration, over a dimmed screen.</summary>
    public Widget Settings { get; }

    public CandyButton SettingsButton { get; }

    public Sprite Check { get; }

    public Widget SkinsPanel { get; }

    public Widget BonusPanel { get; }

    public CandyButton BonusButton { get; }

    /// <summary>
    /// Filled by BuildSkins in skin order, so the position in the list equals the selector's
    /// itemIndex.
    /// </summary>
    public List<JS_ShopSelector> SkinButtons { get; } = [];

    public Widget[] Lessons { get; }

    public Sprite Fader { get; }

    public CandyButton Starter { get; }

    public Label RecordWin { get; }

    public Label RecordLose { get; }

    public Label ResultWin { get; }

    public Label ResultLose { get; }

    public ProgressBar HpFill { get; }

    public Label Percents { get; }

    public WinWindow WinWindow { get; }

    public LossWindow LossWindow { get; }

    public LossSplashes LossSplashes { get; } = new();

    /// <summary>
    /// Takes the first of the jelly's offer numbers; the wheel's offers start at the second, in
    /// OwnOffers, so the two do not count under the same number.
    /// </summary>
    public JS_SecondChanceTBI SecondChance { get; } = new() { itemIndex = OfferIndexes.JellySlice[0], timeBetweenOperations = 90 };

    public SecondChanceWindow SecondChanceWindow { get; }

    public ChestRoomWidgets Chests { get; }

    private Widget Lesson(int index)
    {
        // Only the first card's label differs. Each card's button runs the same CloseAndRide.
        var isFirst = index == 0;
        Action next = () => Tutorial.Instance?.CloseAndRide();
        var card = Kit.Card("card", 860, 420,
            Kit.Paragraph("text", new Phrase($"jelly/lesson_{index}"), height: 200, width: 760, size: 52).At(0, 60),
            Kit.Button("ok", new Phrase(isFirst ? "common/next" : "common/ok"), Tone.Mint, next, width: 420, height: 110).At(0, -130));
        return new Widget($"lesson.{index}", card.At(0, -420)).AtDepth(Depths.GameWindows - 50).Hidden();
    }

    private Widget ProgressThumb() => new Widget("thumb", Kit.Image("jelly", SkinPictures[0], 76));

    /// <summary>A chest beside the win that opens for a video: a skin or coins.</summary>
    private static Widget VideoChest()
    {
        var closed = new Widget("closed", Kit.Image("chest", Pictures.Chest, 170), Kit.Image("video", Pictures.Video, 70).At(56, -50));
        var amount = Kit.Title("amount", "", 56, Tone.Sun);
        var coins = Kit.Row("coins", 6, Kit.Image("coin", Pictures.Coin, 56), amount);
        var skin = new Sprite("skin", Art.Disc).Sized(140);
        var opened = new Widget("opened", Kit.Image("open chest", Pictures.ChestOpen, 170), coins.At(0, -100), skin.At(0, 40));
        // Neither look, nor either of the two rewards, is hidden here, so what shows is left to
        // AdsChest. The component is attached to the button and also handles its click.
        var chest = new AdsChest { chest = closed, rewardGroup = opened, groupCoin = coins, groupSkin = skin, coinsAmount = amount, skinSprite = skin };
        var button = new Button("video chest", closed, opened).Sized(190);
        button.Clicked += chest.OnClick;
        return button.With(chest, new Pulse(0.04f, 1.4f)).At(330, 640);
    }

    /// <summary>The scene's own bonus wheel, over a dimmed screen, with a button that closes it.</summary>
    private static Widget BuildBonusPanel(out CandyButton close)
    {
        close = Kit.CloseButton("close bonus").At(420, 760);
        return new Widget(
            "bonus panel",
            new Sprite("dim", Art.White) { Color = Palette.Dim }.Sized(Screen.Width, Screen.Height),
            OwnOffers(RoulettePage.Build()),
            close).AtDepth(Depths.GameWindows + 60).Hidden();
    }

    /// <summary>The wheel's free spins count under the jelly's own offer numbers, not the hub wheel's.</summary>
    private static Widget OwnOffers(Widget wheel)
    {
        // Hidden offers are included, or they would keep the numbers they were built with. The
        // first found gets JellySlice[1], the second JellySlice[2], and so on, so the table needs
        // one entry more than the wheel has offers, or the index runs out of range.
        foreach (var (offer, k) in wheel.FindAll<TimeBasedItem>(includeHidden: true).Select((offer, k) => (offer, k)))
        {
            offer.itemIndex = OfferIndexes.JellySlice[1 + k];
        }

        return wheel;
    }

    private Widget BuildSettings()
    {
        Widget Row(string name, string phrase, Switch toggle) => new Widget(
            name, Kit.Panel("plate", 640, 120), Kit.Text("caption", new Phrase(phrase), 48, 400).At(-90, 4), toggle.At(210, 0)).Sized(640, 120);
        // Declared before it has a value because the close action captures the variable, and the
        // dialog that needs that action is part of the window. The action runs only on a press, by
        // which time the window is assigned.
        Widget settings = null!;
        Action close = () => settings.Active = false;
        var dialog = Kit.Dialog("settings dialog", new Phrase("settings/title"),
            Row("shadow row", "jelly/shadows", ShadowSwitch),
            Row("vibration row", "settings/vibration", VibrationSwitch),
            Kit.Button("close", new Phrase("common/ok"), Tone.Mint, close, width: 420))
            .Dismissable(close, "settings close");
        settings = new Widget("settings window", new Sprite("dim", Art.White) { Color = Palette.Shadow }.Sized(Screen.Width, Screen.Height), dialog)
            .AtDepth(Depths.GameWindows + 50).Hidden();
        return settings;
    }

    private Widget BuildSkins()
    {
        var grid = new Widget("grid");
        for (var i = 0; i < SkinPictures.Length; i++)
        {
            var selector = new JS_ShopSelector { itemIndex = i };
            SkinButtons.Add(selector);
            // Four skins to a row. Skin 5 gives column 1 and row 1, so its button sits at x = -300
            // + 200 = -100 and y = 200 - 210 = -10.
            var (column, row) = (i % 4, i / 4);
            var button = new ClickyButton($"skin.{i}", selector, Kit.Card("card", 180, 180), Kit.Image("picture", SkinPictures[i], 150)).Sized(180);
            button.Clicked += selector.OnClick;
            // Skin 0 is free: it gets no lock, no price and no badge, and its selector's lockItem
            // and indicator stay unassigned.
            if (i > 0)
            {
                // Over the button, so that a locked skin's tap goes to its price; chests open these locks too.
                var price = Skins.Lock(i);
                // The badge copies its category from the price, so the two refer to the same item.
                var badge = new LIA_IndicatorItem { category = price.category, gameType = LIA_ItemType.JellySlice };
                (selector.lockItem, selector.indicator) = (price, badge);
                button.Add(Locks.Overlay(price, 180, 180));
                button.Add(NewBadges.Item(badge).At(56, 74));
            }
            grid.Add(button.At(-300 + 200 * column, 200 - 210 * row));
        }

        // SkinsPanel is still unassigned while this method runs. The lambdas read the property on
        // a press, so they find the finished panel.
        var dialog = Kit.Dialog("skins dialog", new Phrase("jelly/skins"), grid.Sized(820, 640),
            Kit.Button("close", new Phrase("common/ok"), Tone.Mint, () => SkinsPanel.Active = false, width: 420))
            .Dismissable(() => SkinsPanel.Active = false, "skins close");
        return new Widget("skins", new Sprite("dim", Art.White) { Color = Palette.Shadow }.Sized(Screen.Width, Screen.Height), dialog)
            .AtDepth(Depths.GameWindows + 50).Hidden();
    }
}
