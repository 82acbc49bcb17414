using SkiaSharp;

namespace SlimeToy.Match3;

/// <summary>The pages around play: the spin wheel with its timers, the surprise reward, and the list of levels.</summary>
internal static class Match3Pages
{
    private static Art Wheel { get; } = Art.Drawn("match3.wheel", new Vector2(400), canvas =>
    {
        canvas.Disc(200, 210, 190, Palette.Shadow, blur: 10);
        canvas.Disc(200, 200, 190, new Shade(Tone.Sun.Light, Tone.Sun.Edge));
        Tone[] tones = [Tone.Pink, Tone.Sky, Tone.Mint, Tone.Violet, Tone.Sun, Tone.Coral, Tone.Sky, Tone.Mint];
        using var path = new SKPath();
        for (var i = 0; i < tones.Length; i++)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = Sketch.ToSkia(tones[i].Base) };
            canvas.DrawArc(new SKRect(30, 30, 370, 370), i * 45 - 90, 45, true, paint);
            canvas.Moved(200, 200, () => canvas.Disc(0, -120, 18, Color.White.WithAlpha(0.85f)), degrees: i * 45 + 22.5f);
        }

        canvas.Disc(200, 200, 44, new Shade(Color.White, Tone.Violet.Light));
        canvas.Disc(200, 200, 20, Tone.Violet.Base);
        canvas.Fill("M200 6L226 56H174z", Tone.Coral.Base);
    });

    // Like the shop, the pages cover Home and lie under the hub's counters, so the balance stays in sight.
    private const int BalanceInSight = GameHud.ShopDepth - Depths.Game;

    /// <summary>The wheel with the stock of spins and when the next free and video spins come.</summary>
    public static CPanel WheelPage()
    {
        var spins = Kit.Text("spins", "", 52, 700);
        var free = Kit.Note("free timer", "", 40, 760);
        var video = Kit.Note("video timer", "", 40, 760);
        DinaLabel.On(spins, "match3/wheel/spins", null, DinaLabel.Stock("item:spin"));
        DinaLabel.On(free, "match3/wheel/free_in", 1, DinaLabel.Fill("timer", "DailySpinTimer"));
        DinaLabel.On(video, "match3/wheel/video_in", 1, DinaLabel.Fill("timer", "RewardedSpinTimer"));
        var offline = Kit.Paragraph("offline", new Phrase("match3/wheel/offline"), 110, 760, 40).Tinted(Palette.Quiet);
        var won = Kit.Text("won", "", 46, 760);
        var wheel = SpinWheel.Build(out var spinWheel);
        spinWheel.prizeName = won;
        var dialog = Kit.Dialog(
            "Wheel",
            new Phrase("match3/wheel/title"),
            wheel,
            won,
            spins,
            new Widget("timers", free.At(0, 38), video.At(0, -38), offline, new TimersOrOffline(free, video, offline)).Sized(760, 150),
            Kit.Button("back", new Phrase("common/back"), Tone.Violet, Back, Icons.Close));
        return new Widget("wheel page", dialog, ShopBalance.WhereNoHub()).AtDepth(BalanceInSight).Add(new CPanel());
    }

    /// <summary>The surprise reward: a piggy bank that holds boosters.</summary>
    public static CPanel PigPage()
    {
        var dialog = Kit.Dialog(
            "PigInAPoke",
            new Phrase("match3/pig/title"),
            Kit.Image("pig", Pictures.Piggy, 300),
            Kit.Paragraph("text", new Phrase("match3/pig/found"), 130),
            PigPrize(),
            Kit.Button("take", new Phrase("match3/pig/take"), Tone.Mint, Back, Icons.Check));
        return new Widget("pig page", dialog, ShopBalance.WhereNoHub()).AtDepth(BalanceInSight).Add(new CPanel());
    }

    // The map runs under the page's title and its button.
    private const int MapOverlayDepth = 100;

    // The map is left from the level it quit, so its way back is Play or the hub: it lies under the game's Home.
    private const int UnderHome = GameHud.HomeDepth - Depths.Game - 200;

    /// <summary>The levels reached, with their stars, and the way back into the current one.</summary>
    public static CPanel LevelListPage()
    {
        var play = Kit.Button("play level", new Phrase("match3/play"), Tone.Mint, () => Match3Controller.Instance?.PlayFromMap(Store.GetInt(Match3Controller.LevelKey, 1)), Icons.Play);
        var map = LevelMapDisplayer.Build();
        if (map.Children[0].Get<LevelMapDisplayer>() is { } view)
        {
            view.pageButton = play;
        }

        var page = new Widget(
            "LevelList",
            Kit.Background(),
            map.At(0, 40),
            Kit.Ribbon("title", new Phrase("match3/levels")).At(0, 690).AtDepth(MapOverlayDepth),
            play.At(0, -800).AtDepth(MapOverlayDepth),
            ShopBalance.WhereNoHub()).AtDepth(UnderHome);
        return page.Add(new CPanel());
    }

    // What the piggy bank gave: the prize's picture and its name with the count.
    private static Widget PigPrize()
    {
        // The prize stands on a coloured disc, so that a white picture still shows on the white card.
        var icon = Kit.Image("prize", Art.Disc, 120);
        var disc = Kit.Image("prize disc", Art.Disc, 150).Tinted(Tone.Violet.Light);
        var text = Kit.Text("prize name", "", 48, 440);
        var row = new Widget("pig prize", disc.At(-220, 0), icon.At(-220, 0), text.At(70, 0)).Sized(680, 160);
        row.Add(new PigPrizeLabels(icon, text));
        return row;
    }

    /// <summary>Until the network time is known no free spin can come: the page says so in place of the timers.</summary>
    private sealed class TimersOrOffline(Label free, Label video, Widget offline) : Component
    {
        protected override void OnFrame()
        {
            // The video's line shows only while the wait after a video's spin runs: with no video ready it would
            // promise a spin for ever. The free spin's line stands alone in the middle then.
            var known = TrueTime.IsKnown;
            free.Active = known;
            video.Active = known && UserProfile.current.rewardedSpin.nextReward is not null;
            free.LocalPosition = free.LocalPosition with { Y = video.Active ? 38 : 0 };
            offline.Active = !known;
        }
    }

    private sealed class PigPrizeLabels(Sprite icon, Label text) : Component
    {
        protected override void OnEnable()
        {
            if (PigInAPokeRewarder.main is { icon: { } art } pig)
            {
                icon.Art = art;
                text.Text = pig.description;
            }
        }
    }

    private static void Back()
    {
        if (UIAssistant.main is { } pages)
        {
            pages.ShowPage(pages.previous is { Length: > 0 } back ? back : "Field");
        }
    }
}
