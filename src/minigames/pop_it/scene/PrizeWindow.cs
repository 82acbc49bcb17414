/*
 * Builds three separate trees for PopPrizeManager to drive: the bar's button, the window of boxes
 * and the dialog for a won toy. The constructor sets how each part starts, often hidden,
 * transparent or at zero size, and attaches the tweens that PopItScene then hands to the manager.
 * Taps on the bar and on the close button reach the manager through PopEngine.Instance, looked up
 * at the tap because the engine is made after this window. A tap on a box goes to that box's own
 * PopPrize.
 */
namespace SlimeToy.PopIt;

/// <summary>The prize bar, the window of six boxes, and the window that shows a toy won by the video box.</summary>
internal sealed class PrizeWindow
{
    public PrizeWindow()
    {
        Bar = Kit.ProgressBar("bar", Tone.Pink, 470, 60);
        Ready = new Widget("ready", Kit.Badge("full", new Phrase("popit/open"), Tone.Sun, 170).At(120, 48)).Hidden();
        BarButton = Kit.PlainButton("prizes.bar", 600, 120, () => PopEngine.Instance?.popPrize.TryOpen(),
            Kit.Card("plate", 600, 110),
            Kit.Image("gift", Pictures.Gift, 96).At(-250, 4),
            Bar.At(40, 0),
            Ready).At(0, GameHud.RowY);
        // The number from 0 to 5 becomes both the prize's index and part of its button's name. The
        // table below sets them in two rows of three.
        Boxes = [.. Enumerable.Range(0, 6).Select(Box)];
        Close = Kit.CloseButton("prize.close", () => PopEngine.Instance?.popPrize.CloseButtonClick()).At(380, 550);
        // Matches the From of CloseFade, so the button does not show before its fade begins.
        Close.Alpha = 0;
        CloseFade = Close.Add(new AlphaTween { From = 0, To = 1, Duration = 0.5f });
        Label = Kit.Title("pick", new Phrase("popit/pick"), 52, Tone.Pink, 700).At(0, 420);
        CoinsTitle = Kit.Note("coins title", new Phrase("popit/no_toys"), 38, 700).At(0, -390).Hidden();
        Portrait = Kit.Image("toy", null, 130).At(-330, 500);
        Portrait2 = Kit.Image("won toy", null, 240);
        // Matches the From of Grow. OutBack carries the picture a little past full size before it
        // settles.
        Portrait2.LocalScale = Vector3.Zero;
        Grow = Portrait2.Add(new ScaleTween { From = Vector3.Zero, To = Vector3.One, Duration = 0.4f, Ease = Ease.OutBack });
        // The rays, the won picture and its title each have a fade of their own, so they can be
        // started apart. The last two become children of this widget only when the window is put
        // together below.
        var won = new Widget("toy won", Kit.Image("rays", Surfaces.Rays, 380).Tinted(Tone.Sun.Light).With(new Spin()));
        WonBackground = won.Add(new AlphaTween { From = 0, To = 1, Duration = 0.4f });
        won.Alpha = 0;
        var wonPortrait = Kit.Image("won", null, 200).Faded(0);
        WonPortrait = wonPortrait.Add(new AlphaTween { From = 0, To = 1, Duration = 0.4f });
        var wonTitle = Kit.Ribbon("won title", new Phrase("popit/new_toy"), Tone.Pink, 460).At(0, -130).Faded(0);
        WonTitle = wonTitle.Add(new AlphaTween { From = 0, To = 1, Duration = 0.4f });
        WonPicture = (Sprite)wonPortrait;
        Flying = Kit.Image("flying", Pictures.Coin, 110);
        FlyingFade = Flying.Add(new AlphaTween { From = 1, To = 0, Duration = 0.5f });
        // Only the time and the ease are set; unlike the other tweens here, this one gets no start
        // or end.
        Flight = Flying.Add(new PositionTween { Duration = 0.2f, Ease = Ease.Out });
        Amount = Kit.Title("amount", "", 56, Tone.Sun).At(0, 70);
        // As a child of the flying picture, the amount travels with it.
        Flying.Add(Amount);
        // The flying picture is a child of the window and not of the panel, so its position is
        // measured from the window.
        Window = new Widget(
            "prize window",
            Kit.Background().Faded(0.55f),
            Kit.Panel("panel", 920, 1240,
                Kit.Ribbon("title", new Phrase("popit/prizes"), Tone.Pink).At(0, 600),
                Label,
                CoinsTitle,
                Portrait,
                new Table("boxes") { Columns = 3, Spacing = new Vector2(40) }.With([.. Boxes.Select(box => box.Owner)]).At(0, 0),
                won.With(wonPortrait, wonTitle).At(0, -370),
                Portrait2,
                Close),
            Flying.Hidden()).AtDepth(Depths.GameWindows).Hidden();
        // The button is built before the dialog that holds it, so its callback reads the ToyWon
        // property at the tap, when the property has been set.
        ToyWon = Kit.Dialog("toy won", new Phrase("popit/new_toy"),
            new Widget("toy",
                Kit.Image("rays", Surfaces.Rays, 420).Tinted(Tone.Sun.Light).With(new Spin()),
                Kit.Image("picture", null, 240).Keep(out var picture)).Sized(260),
            Kit.Button("toy won.ok", new Phrase("popit/great"), Tone.Mint, () => ToyWon?.Close()))
            .AtDepth(Depths.GameWindows).Hidden();
        ToyWonPicture = picture;
    }

    public ProgressBar Bar { get; }

    public Widget Ready { get; }

    public Widget BarButton { get; }

    public PopPrize[] Boxes { get; }

    public CandyButton Close { get; }

    public AlphaTween CloseFade { get; }

    public Label Label { get; }

    public Widget CoinsTitle { get; }

    public Sprite Portrait { get; }

    public Sprite Portrait2 { get; }

    public ScaleTween Grow { get; }

    public AlphaTween WonBackground { get; }

    public AlphaTween WonPortrait { get; }

    public AlphaTween WonTitle { get; }

    public Sprite WonPicture { get; }

    public Sprite Flying { get; }

    public AlphaTween FlyingFade { get; }

    public PositionTween Flight { get; }

    public Label Amount { get; }

    public Widget Window { get; }

    public Dialog ToyWon { get; }

    public Sprite ToyWonPicture { get; }

    /// <summary>
    /// Returns the prize and not its button; the constructor reaches the button through Owner to
    /// fill the table. That works only because With attaches the prize to the button before it is
    /// returned. The prize has to come first, as the button takes its OnClick and its pictures.
    /// </summary>
    private static PopPrize Box(int i)
    {
        var to = new Widget("to").At(0, 105);
        var prize = new PopPrize
        {
            index = i,
            closedFree = Kit.Image("closed", Pictures.Gift, 190),
            closedAds = new Widget("closed video", Kit.Image("gift", Pictures.Gift, 190), Kit.Image("video", Pictures.Video, 76).At(62, -62)).Hidden(),
            opened = Kit.Image("opened", Pictures.ChestOpen, 190).Hidden(),
            particle = Kit.Image("sparkle", Surfaces.Rays, 260).Tinted(Tone.Sun.Light.WithAlpha(0.8f)).With(new PopIn(0.2f, 0.4f)).Hidden(),
            ttFrom = new Widget("from"),
            ttTo = to,
        };
        Kit.PlainButton($"prize.box.{i}", 230, 230, prize.OnClick, prize.particle, prize.closedFree, prize.closedAds, prize.opened, prize.ttFrom, to)
            .With(prize);
        return prize;
    }
}
