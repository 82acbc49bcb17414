/*
 * Builds the pinball game's windows, buttons, top bar and loading cover in code, each by its own
 * method. Register files these methods by path as delegates, so no widget is made until one of
 * them is called. A builder makes the logic component first, because the drawn window or button
 * needs its click handler, then attaches the component to the widget and returns the component.
 * The caller therefore holds the logic and reaches the picture through it. Kinds come from Data at
 * build time, so the core has to be running by then.
 */
using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>
/// The templates under "GUI/" that <see cref="GUILoader"/> makes: the win, lose and rating windows, each style's
/// boost and replay buttons and top bar, the style switches and the loading overlay.
/// </summary>
public static class GuiTemplates
{
    /// <summary>The boosts and the boss's replay at the ends of the second row, clear of the corners held to flip.</summary>
    public static readonly Vector2 BoostAt = new(GameHud.EdgeX, GameHud.RowY);

    /// <summary>
    /// Stores delegates and reads nothing from Data itself. A template answers to the exact path
    /// text it was filed under, so whoever asks for one has to form the path from the same kind
    /// text and, for the styled ones, the same style name.
    /// </summary>
    public static void Register()
    {
        // The kinds' texts name the paths; the templates themselves take the running core's kinds.
        var windows = new TypesWindows();
        var buttons = new TypesButtons();
        Templates.Register(GUILoader.WindowPath(windows.WINDOW_YOU_WIN), Win);
        Templates.Register(GUILoader.WindowPath(windows.WINDOW_YOU_LOSE), Lose);
        Templates.Register(GUILoader.WindowPath(windows.WINDOW_RATE), Rate);
        Templates.Register(GUILoader.WindowPath(windows.WINDOW_SHOP), Shop);
        Templates.Register(GUIWindow_Shop.ItemPath, ShopItem);
        // A foreach variable is new on each pass, so each lambda keeps its own style. A style
        // listed here but missing from Data.styleList registers without complaint and throws
        // later, in StyleOf, when its boost or replay button is built.
        foreach (var style in PinballResources.Styles)
        {
            Templates.Register(GUILoader.MenuGameButtonPath(style, buttons.BUTTON_BOOST_LEFT), () => Boost(style, isLeft: true));
            Templates.Register(GUILoader.MenuGameButtonPath(style, buttons.BUTTON_BOOST_RIGHT), () => Boost(style, isLeft: false));
            Templates.Register(GUILoader.MenuGameButtonPath(style, buttons.BUTTON_REPLAY), () => Replay(style));
            Templates.Register(GUILoader.TopBoxPath(style), () => TopBox(style));
        }

        Templates.Register(GUILoader.StyleSwitchPath(buttons.BUTTON_LEFT_STYLE), () => StyleSwitch(isLeft: true));
        Templates.Register(GUILoader.StyleSwitchPath(buttons.BUTTON_RIGHT_STYLE), () => StyleSwitch(isLeft: false));
        Templates.Register(GUILoader.STR_GUI + "Canvas_LOADER", Loader);
    }

    /// <summary>
    /// Looked up at each use and not kept in a field, so a builder sees the kinds of the core that
    /// is running when it is called.
    /// </summary>
    private static DataGameDefines Data => Core.Q.Data;

    /// <summary>
    /// The score label and the star row each serve twice: they are laid out in the window's result
    /// column, and the dialog holds the same objects so that it can change what is seen there. A
    /// copy in either place would leave the dialog working on something not on screen.
    /// </summary>
    private static GUI_Window_Dialog Win()
    {
        var next = new ButtonCustomNew { typeButton = Data.typesButtons.BUTTON_NEXT };
        var stars = new StarRow();
        var score = Kit.Text("score", new Phrase("pinball/score", 0), 44, 600);
        var window = new WinWindow(next.EventClick, extra: Kit.Column("result", 10, stars, score));
        var dialog = new GUI_Window_Dialog
        {
            typeWindow = Data.typesWindows.WINDOW_YOU_WIN,
            buttons = [next],
            win = window,
            starsWin = stars,
            valueCoin = score,
            blockCOIN = score,
            blockSTARS = stars,
        };
        // Attaching comes last because the window's constructor already needed next.EventClick,
        // while the button and dialog need the finished window as their owner.
        window.With(next, dialog);
        return dialog;
    }

    /// <summary>
    /// Built in the same order as Win, but with a plain WindowGUI, as there are no stars or score
    /// to fill in. The single button is of the home kind although its variable is called retry.
    /// </summary>
    private static WindowGUI Lose()
    {
        var retry = new ButtonCustomNew { typeButton = Data.typesButtons.BUTTON_HOME };
        var window = new LossWindow(retry.EventClick);
        var dialog = new WindowGUI { typeWindow = Data.typesWindows.WINDOW_YOU_LOSE, buttons = [retry] };
        window.With(retry, dialog);
        return dialog;
    }

    // Five star buttons named "0" to "4", whose lit icons are the window's stars, and OK.
    private static GUI_Window_Dialog Rate()
    {
        var kinds = Data.typesButtons;
        var starButtons = new List<ButtonCustomNew>();
        var lit = new List<Widget>();
        var row = new Widget("stars") { Size = new Vector2(600, 120) };
        for (var i = 0; i < 5; i++)
        {
            // The name carries the star's index as text, in the invariant culture so that the
            // digits do not vary with the player's language. It matches the position in lit:
            // button "3" goes with lit[3]. Keep the two in step when changing the loop.
            var button = new ButtonCustomNew { typeButton = kinds.BUTTON_RATE_STAR, Name = i.ToString(CultureInfo.InvariantCulture) };
            var star = Kit.Image("lit", Pictures.Star, 96);
            // The lit star lies over the empty one and starts transparent, so the row opens with
            // no rating shown.
            star.Alpha = 0;
            // The lambda reads i, which a for loop shares between passes. The name is right only
            // if the lambda runs within this pass; run after the loop, it would read 5.
            var candy = ButtonCustomNew.On(button, click => Kit.IconButton("star " + i, Pictures.StarEmpty, Tone.Sun, click, 104));
            // Spacing is 116 about the middle star: i = 0 gives -232, i = 2 gives 0 and i = 4
            // gives 232. With buttons 104 wide the row reaches 284 to each side, inside its width
            // of 600.
            row.Add(candy.With(star).At((i - 2) * 116, 0));
            starButtons.Add(button);
            lit.Add(star);
        }

        var ok = new ButtonCustomNew { typeButton = kinds.BUTTON_OK };
        var window = new RateWindow(row, ok.EventClick);
        var dialog = new GUI_Window_Dialog { typeWindow = Data.typesWindows.WINDOW_RATE, buttons = [.. starButtons, ok], stars = lit };
        window.With(ok, dialog);
        return dialog;
    }

    /// <summary>
    /// The page starts empty. The window lays it out and the shop component gets the same widget,
    /// so items added to it by the shop appear inside the window.
    /// </summary>
    private static GUIWindow_Shop Shop()
    {
        var back = new ButtonCustomNew { typeButton = Data.typesButtons.BUTTON_BACK, Name = "back" };
        var page = new Widget("page") { Size = new Vector2(800, 600) };
        var window = new ShopWindow(page, back.EventClick);
        var shop = new GUIWindow_Shop { typeWindow = Data.typesWindows.WINDOW_SHOP, buttons = [back], rectTransformPageShopVirt = page };
        window.With(back, shop);
        return shop;
    }

    // A ball on a plate, with a price tag in coins or crystals while it is locked and a tick once it is worn.
    private static GUIShopItemVirt ShopItem()
    {
        var price = Kit.Text("price", "", 40, 120);
        // Coin and crystal take the same spot left of the price, so showing both at once would
        // draw one over the other. The item holds each of them to switch them separately.
        var coin = Kit.Image("coin", Pictures.Coin, 44).At(-58, 0);
        var crystal = Kit.Image("crystal", Pictures.Crystal, 44).At(-58, 0);
        var back = new Widget("price back", Kit.Well("well", 200, 60), coin, crystal, price.At(20, 0)).At(0, -110);
        var select = Kit.Well("selected", 240, 270);
        var done = Kit.Image("done", Icons.Check, 56).At(80, 90);
        var item = new GUIShopItemVirt
        {
            typeButton = Data.typesButtons.BUTTON_SHOP_BALL,
            imageSelect = select,
            imageBackPrice = back,
            go_coin = coin,
            go_crystal = crystal,
            go_done = done,
            textValue = price,
        };
        var candy = ButtonCustomNew.On(item, click => Kit.IconButton("ball item", PieceArt.BallSkins[0], Tone.Sky, click, 200))
            .With(select.AtDepth(-1), back, done);
        // The icon exists only once On has built the candy, so it cannot be set in the initializer
        // above. Until it is replaced, the avatar shows the first ball skin.
        item.imageBallAvatar = candy.Icon;
        return item;
    }

    /// <summary>
    /// The action and price come from GameManager.BoostOf for this style and side, so picture and
    /// price tag agree with the boost the game reports. The action only picks the icon; the button
    /// itself is told apart by its kind, style and indication.
    /// </summary>
    private static ButtonGameMenu Boost(string style, bool isLeft)
    {
        var kinds = Data.typesIndication;
        var type = isLeft ? Data.typesButtons.BUTTON_BOOST_LEFT : Data.typesButtons.BUTTON_BOOST_RIGHT;
        var value = isLeft ? kinds.INDICATION_BOOST_LEFT : kinds.INDICATION_BOOST_RIGHT;
        var (action, price) = GameManager.BoostOf(style, isLeft);
        // Starts full, at Fill = 1. The backing component made below holds this same sprite and
        // can run it down.
        var ring = new Sprite("fill", HudArt.FillRing) { FillMode = FillMode.Clockwise, Fill = 1 }.Sized(132, 132);
        var priceTag = Kit.PriceTag("price", Pictures.Coin, price.ToString(CultureInfo.InvariantCulture), Tone.Violet, 150)
            .At(0, -70);
        var button = new ButtonGameMenu
        {
            typeButton = type,
            typeStyle = StyleOf(style),
            TypeIndication = value,
            IndicationValuePriceUnblock = priceTag,
        };
        // Has to come before the With call below, which attaches listBack[0] to the candy; on an
        // empty list that index would throw.
        button.listBack.Add(new ButtonCustomNewBack { imageFill = ring, typeIndication = value });
        var name = isLeft ? "boost.left" : "boost.right";
        ButtonCustomNew.On(button, click => Kit.IconButton(name, BoostIcon(action), Tone.Mint, click, GameHud.ButtonSize))
            .With(ring, priceTag, button.listBack[0]);
        return button;
    }

    /// <summary>
    /// Unlike a boost it has no price, ring or indication, so its kind and style are enough.
    /// </summary>
    private static ButtonGameMenu Replay(string style)
    {
        var button = new ButtonGameMenu { typeButton = Data.typesButtons.BUTTON_REPLAY, typeStyle = StyleOf(style) };
        ButtonCustomNew.On(button, click => Kit.IconButton("replay", Icons.Retry, Tone.Sun, click, GameHud.ButtonSize));
        return button;
    }

    // Under the hub's counters: the level and the way back on the first row, the score, the balls and the sound
    // switch between the boosts on the second.
    private static GUI_TopBox TopBox(string style)
    {
        var kinds = Data.typesButtons;
        var look = StyleLook.Of(style);
        // Children are placed relative to the bar, whose origin is on the second row. The
        // difference of the two heights lifts a child to the first row, and 0 leaves it on the
        // second.
        var firstRow = TopBar.Y - GameHud.RowY;
        var sound = new ButtonCustomNew { typeButton = kinds.BUTTON_SOUND };
        var soundButton = ButtonCustomNew.On(sound, click => Kit.IconButton("sound", Icons.SoundOn, Tone.Sky, click, GameHud.ButtonSize))
            .At(225, 0)
            .With(new GUIIconStateThree { typeIndication = Data.typesIndication.INDICATION_SOUND });
        var back = new ButtonCustomNew { typeButton = kinds.BUTTON_BACK, Name = "back" };
        // This button and the one before it are drawn at the same place with the same icon and
        // differ in kind. Move one and the other has to move with it.
        var toLevels = new ButtonCustomNew { typeButton = kinds.BUTTON_TO_LEVELS };
        var backButton = ButtonCustomNew.On(back, click => Kit.IconButton("back", Icons.List, Tone.Violet, click, 100)).At(308, firstRow);
        var levelsButton = ButtonCustomNew.On(toLevels, click => Kit.IconButton("to levels", Icons.List, Tone.Violet, click, 100))
            .At(308, firstRow);

        var scoreLabel = Kit.Text("score", "0", 46, 180);
        var scoreText = new GUI_Indication_SCORE { textValue = scoreLabel };
        // Taking positions as centres, the plate spans -325 to -125 and the ball counter -105 to
        // 105, which leaves a gap of 20. A wider plate or counter soon closes it.
        var score = new Candy("score plate", Tone.Violet, new Vector2(200, 96)).At(-225, 0).With(scoreLabel.At(0, 2), scoreText);
        var ballRow = new Widget("balls");
        var balls = new Widget("ball counter", Kit.Well("well", 210, 84), ballRow).At(0, 0)
            .With(new Morvanel_CountBalls { row = ballRow, ballIcon = PieceArt.BallSkins[0] });
        var plate = look.Style == "neon" ? Tone.Pink : Tone.Violet;
        var level = new Candy("level", plate, new Vector2(350, 96)).At(55, firstRow);
        // A board is named as its menu tile names it, and not by its number in the hub's order.
        level.Label.Say(BoardTitle.Bar);

        var bar = new GUI_TopBox
        {
            countBalls = balls,
            GUI_Indication_SCORE = scoreText,
            listButtonCustomNew = [sound, back, toLevels],
        };
        // Starts transparent, so whoever shows the bar has to raise its alpha. Get finds the
        // component attached just before it, hence no null check.
        return new Widget("GUI_TopBox_" + style, level, levelsButton, backButton, score, balls, soundButton) { Alpha = 0 }
            .With(bar)
            .Get<GUI_TopBox>()!;
    }

    /// <summary>
    /// Makes a tag for each style in the list, all at one spot under the arrow, and pairs it with
    /// its style in icons. The button can then show the one that fits; with several visible the
    /// names would overlap.
    /// </summary>
    private static ButtonStyleSwitch StyleSwitch(bool isLeft)
    {
        var kinds = Data.typesButtons;
        var button = new ButtonStyleSwitch { typeButton = isLeft ? kinds.BUTTON_LEFT_STYLE : kinds.BUTTON_RIGHT_STYLE };
        var candy = ButtonCustomNew.On(button, click => Kit.IconButton(isLeft ? "style.left" : "style.right", isLeft ? Icons.Left : Icons.Forward, Tone.Violet, click, GameHud.ButtonSize));
        foreach (var style in Data.styleList.styleList)
        {
            // The style that the arrow leads to, by name on a tag under it.
            var icon = Kit.PriceTag("style " + style._text, null, new Phrase($"pinball/style_{style._text}"), Tone.Sun, 170).At(0, -82);
            candy.Add(icon);
            button.icons.Add((style, icon));
        }

        return button;
    }

    private static GUI_Loader Loader()
    {
        // Bar and percent text are both laid out in the cover and held by the progress component,
        // which keeps them in step.
        var bar = Kit.ProgressBar("progress", Tone.Mint, 640);
        var percent = Kit.Text("percent", "0%", 56, 300);
        var progress = new GUI_LoaderProgress { textProgress = percent, fillProgress = bar };
        var cover = new Widget(
            "Canvas_LOADER",
            new Sprite("dim").Sized(Screen.Size * 1.2f).Tinted(Color.Hex(0x3a2470).WithAlpha(0.9f)),
            Kit.Prize("slime", MascotArt.Of(Mood.Happy), 260).At(0, 160),
            bar.At(0, -40),
            percent.At(0, -130))
        {
            // Set 200 beyond the game windows' depth, so that the cover and an open window do not
            // compete for the same place in the order.
            Depth = Depths.GameWindows + 200,
            TakesPointer = true,
        };
        var loader = new GUI_Loader { gUI_LoaderProgress = progress, cg = cover };
        cover.With(progress, loader);
        // Hidden only after cg is set and both components are attached, since the setter may need
        // the cover it is to hide.
        loader.IsShow = false;
        return loader;
    }

    /// <summary>
    /// Matches on the exact text and throws InvalidOperationException if no style has it, so a
    /// style name has to be in the list before its buttons are built.
    /// </summary>
    private static TypeStyle StyleOf(string style) => Data.styleList.styleList.First(one => one._text == style);

    /// <summary>
    /// Compares against the running core's actions in turn. Whatever matches none of the three, a
    /// null action included, gets the slow motion icon, so a new kind of boost needs its own line
    /// here.
    /// </summary>
    private static Art BoostIcon(ScriptableLevelAction? action)
    {
        var actions = Data.typesLevelAction;
        return action == actions.LEVEL_ACTION_BOOST_ADD_TIME ? Icons.Clock
            : action == actions.LEVEL_ACTION_BOOST_SUPER_BALL ? Icons.Bolt
            : action == actions.LEVEL_ACTION_BOOST_FLIPPERS ? HudArt.BigFlippers
            : HudArt.SlowMotion;
    }
}
