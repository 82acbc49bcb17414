/*
 * Joins the gift feature to the hub in two steps. Register names the screens, boxes and bows as
 * templates, and Build makes the controller with its layers, buttons, confetti and notices. The
 * two meet in SlimeGiftRes, which gets the same path constants and loads the templates by them.
 * Register must therefore have run before a screen or box is asked for.
 */
namespace SlimeToy.Core;

/// <summary>Builds the gift's part of the hub. The two screens are resources, made only when they are needed.</summary>
public static class GiftScene
{
    /// <summary>
    /// SlimeGiftRes joins these just as Register does, so box 3 is "SlimeGift/Boxes/3" in both
    /// places. The slashes are part of the constants.
    /// </summary>
    private const string ResPath = "SlimeGift/";
    private const string SendPath = "SendGiftUI";
    private const string GetPath = "GetGiftUI";
    private const string BoxesPath = "Boxes/";
    private const string BowsPath = "Bows/";

    // The making screen covers the maker.
    private const int SendDepth = Depths.HubPages + 200;
    private const int ButtonsDepth = 50;

    // The confetti falls over both screens; their titles stay above it, and the gift's notices above those.
    private const int ConfettiDepth = Depths.Gift + 100;
    /// <summary>
    /// A title's depth counts from its layer, so the layer's own depth is taken off. Both titles
    /// end up at ConfettiDepth + 10, whichever layer they are in.
    /// </summary>
    internal const int SendTitleDepth = ConfettiDepth + 10 - SendDepth;
    internal const int GetTitleDepth = ConfettiDepth + 10 - Depths.Gift;

    public static void Register()
    {
        Templates.Register(ResPath + SendPath, SendGiftScreen.Build);
        Templates.Register(ResPath + GetPath, GetGiftScreen.Build);
        foreach (var (index, style) in GiftBoxStyle.All.Index())
        {
            // The template is the box's object, from which SlimeGiftRes then asks for the
            // SlimeGift_BoxUI component. The index becomes the number in links, so the order of
            // the styles matters.
            Templates.Register($"{ResPath}{BoxesPath}{index}", () => GiftBoxes.Build(style).Owner);
        }

        foreach (var (index, bow) in GiftBows.All.Index())
        {
            // A bow is registered as a bare picture, since SlimeGiftRes loads it as a sprite and
            // puts it on a box that exists already.
            Templates.Register($"{ResPath}{BowsPath}{index}", () => bow.Cloth);
        }
    }

    public static SceneObject Build()
    {
        var home = HomeButton.Build().Named("gift.home");
        // Back sits exactly where home does, so the two would overlap if shown together.
        var back = Kit.IconButton("gift.back", Icons.Back, Tone.Violet, size: 112).At(home.LocalPosition);
        back.Add(new AndroidBackButton());
        var onward = Kit.Button("gift.continue", new Phrase("common/continue"), Tone.Mint, width: 720, height: 160);
        // The guard is given the button it sits on, so the button must exist before this line.
        onward.At(0, GetGiftScreen.ButtonY).With(new PopIn(), new DoubleTapGuard(onward)).Hidden();

        var confetti = ResultEffects.Win(out var effect).AtDepth(ConfettiDepth);
        // The buttons go in twice: into the layers, which place them on screen, and into the
        // controller, which needs to reach them.
        var gifts = new SlimeGiftController
        {
            res = Resources(Layer("gift.sending", SendDepth, home, back), Layer("gift.receiving", Depths.Gift, onward)),
            winParticles = effect,
            sendMainMenuButton = home,
            backButton = back,
            getMainMenuButton = onward,
            noConnectionPoppup = Popup("offline", Kit.Mascot(Mood.Sad, 240), out var closeOffline),
            giftWarningPoppup = Popup("known", Kit.Prize("gift", Pictures.Gift, 280), out var closeKnown),
        };
        back.Clicked += gifts.PrevItem;
        // Handlers run in the order they are added, so the move to the received slime comes first
        // and the confetti stops after it.
        onward.Clicked += gifts.GoToRecievedSlimeInInventory;
        onward.Clicked += effect.Stop;
        closeOffline.Clicked += gifts.CloseConnectionPoppup;
        closeKnown.Clicked += gifts.CloseGiftWarningPoppup;

        // The layers are made inside Resources, and this is where they join the scene. Without it,
        // screens added to them would have no place in the hub.
        return new SceneObject("gifts", gifts.res, gifts, gifts.res.sendGiftUI_parent, gifts.res.getGiftUI_parent)
            .With(confetti, gifts.noConnectionPoppup, gifts.giftWarningPoppup);
    }

    private static SlimeGiftRes Resources(Widget sending, Widget receiving) => new()
    {
        resPath = ResPath,
        sendGiftUI_path = SendPath,
        sendGiftUI_parent = sending,
        getGiftUI_path = GetPath,
        getGiftUI_parent = receiving,
        boxesPath = BoxesPath,
        bowsPath = BowsPath,
        colorsBox = GiftColors.Boxes,
        colorsRibbon = GiftColors.Ribbons,
    };

    /// <summary>
    /// Layers start hidden. Their buttons are lifted by ButtonsDepth to stay above the screen that
    /// is later added beside them.
    /// </summary>
    private static Widget Layer(string name, int depth, params Widget[] buttons) => new Widget(name)
        .Sized(Screen.Size)
        .AtDepth(depth)
        .With(buttons.Select(button => button.AtDepth(ButtonsDepth)))
        .Hidden();

    /// <summary>
    /// The close button is assigned while the arguments are evaluated, so the dialog and the out
    /// parameter share one button. The depth of 200 clears the confetti at 100 and the titles at
    /// 110.
    /// </summary>
    private static Dialog Popup(string id, Widget picture, out CandyButton close) => Kit
        .Dialog(
            $"gift.{id}",
            new Phrase($"gift/{id}_title"),
            picture,
            Kit.Paragraph("text", new Phrase($"gift/{id}")),
            close = Kit.Button("ok", new Phrase("common/ok"), Tone.Mint).With(new WindowBackKey()))
        .AtDepth(Depths.Gift + 200)
        .Hidden();
}
