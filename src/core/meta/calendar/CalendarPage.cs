/*
 * Assembles the daily reward page: seven day cards, the claim button and the offline notice, all
 * handed to a `DailyRewardsController` that fills and switches them at run time. `Day` makes the
 * card that `SmallDay` and `LastDay` then resize and place. The order of the views is the order of
 * the days, because the controller pairs them by index, and it fills none of them if the counts
 * differ. Amounts stay empty here until `InitItem` sets them.
 */
using SlimeToy.Pet;

namespace SlimeToy.Core;

/// <summary>Builds the calendar: six small days, a large seventh and the claim button.</summary>
public static class CalendarPage
{
    private const int Columns = 3;
    private const float DayWidth = 284, DayHeight = 330, Gap = 22;
    /// <summary>
    /// Three cards and two gaps: 3 * 284 + 2 * 22 = 896, which is also the width of the seventh
    /// day.
    /// </summary>
    private const float WeekWidth = Columns * DayWidth + (Columns - 1) * Gap;
    private const float FirstRowY = 420;

    public static Widget Build()
    {
        var views = Enumerable.Range(0, 6).Select(SmallDay).Append(LastDay()).ToList();
        var button = Kit.Button("daily.claim", new Phrase("bonuses/claim"), Tone.Mint, height: 150).At(0, -612);
        var calendar = new Widget("calendar").With([.. views.Select(view => view.Owner)]).With(
            Kit.Note("hint", new Phrase("bonuses/come_back"), 36, WeekWidth).At(0, -441),
            Kit.Note("debug", "").At(0, -720).Keep(out var debugLabel),
            button);
        // `useUIGenerator` stays off, so the controller keeps these views instead of building its
        // own. The custom grid type also keeps it from scrolling to today.
        var controller = new DailyRewardsController
        {
            generateDailyRewards = true,
            rewardItemSprites = Icons(),
            rewardItemsMono = views,
            tableGridType = TableGridType.Custom,
            dailyRewardContainer = calendar,
            offlineDialog = OfflineNotice(),
            claimButton = button.Add(new ClaimButton { buttonCollider = button }),
            debugCoundownLabel = debugLabel,
        };

        // The controller belongs to the page and not to the calendar, because it hides the
        // calendar itself while offline. It must exist before this call, which also stores the
        // confetti in its `claimEffect`.
        return new Widget(
            "page.daily",
            controller,
            Kit.Panel("board", 980, 1230).At(0, 97),
            calendar,
            controller.offlineDialog,
            Effects.Confetti(out controller.claimEffect),
            Kit.Ribbon("title", new Phrase("bonuses/daily_title")).At(0, 708));
    }

    /// <summary>A card with the day's name above its reward.</summary>
    public static DailyRewardItemView Day(string name, Tone tone, float width = DayWidth, float height = DayHeight)
    {
        // The amount and header take their widths from `DayWidth` even on a wider card, and their
        // heights from the card's edges: at a height of 330 they stand at -103 and 115.
        var view = new DailyRewardItemView
        {
            rewardIcon = Kit.Image("icon", null, 150).At(0, 6),
            rewardValueLabel = Kit.Title("amount", "", 58, tone, DayWidth - 40).At(0, 62 - height / 2),
            dayLabel = new Candy("header", tone, new Vector2(DayWidth - 60, 72)).Keep(out var header).Label,
            activeBg = Today(width, height).Hidden(),
            claimedBg = Claimed(width, height).Hidden(),
        };
        view.dayLabel.FontSize = 40;
        var card = new Plate(name, BonusArt.Card(tone), view).Sized(width, height);
        // The order is from back to front: today's background has to lie under the icon and texts,
        // and the claimed veil over them all.
        card.With(view.activeBg, view.rewardIcon, view.rewardValueLabel, header.At(0, height / 2 - 50), view.claimedBg);
        return view;
    }

    private static DailyRewardItemView SmallDay(int index)
    {
        // One tone for each index from 0 to 5; a seventh small day would run past the end.
        Tone[] tones = [Tone.Pink, Tone.Sky, Tone.Mint, Tone.Violet, Tone.Coral, Tone.Sky];
        var view = Day($"day.{index + 1}", tones[index]);
        view.rewardIcon.Sized(122 + 9 * index);
        // The whole division comes first and gives the row. Index 4 is in column 0 of the second
        // row: x = 0 and y = 420 - 1 * 352 = 68.
        view.Owner.At((index % Columns - 1) * (DayWidth + Gap), FirstRowY - index / Columns * (DayHeight + Gap));
        return view;
    }

    private static DailyRewardItemView LastDay()
    {
        var view = Day("day.7", Tone.Violet, WeekWidth, 270);
        view.rewardIcon.Sized(230).At(-280, 4).With(new Pulse(0.03f, 1.6f), Effects.Sparkles(240, 200, 60, 5));
        view.rewardValueLabel.At(0, -36).FontSize = 110;
        // Position 1 puts the mascot just above today's background, so the icon, the texts and the
        // claimed veil stay in front of it.
        view.Owner.Add(Kit.Mascot(Mood.Love, 230, Tone.Pink).At(280, 0)).SiblingIndex = 1;
        // The card's top edge is at -254 + 135 = -119, one gap of 22 below the second row, which
        // ends at 68 - 165 = -97.
        view.Owner.At(0, -254);
        return view;
    }

    /// <summary>
    /// Covers the plain card while the day can be claimed. The rays take the shorter side so that
    /// they fit, and the pulse is divided by the width, giving 0.014 on a small card and about
    /// 0.0045 on the wide one.
    /// </summary>
    private static Widget Today(float width, float height) => new(
        "today",
        new Plate("card", BonusArt.Card(Tone.Sun)).Sized(width, height),
        Kit.Image("rays", Surfaces.Rays, Math.Min(width, height) - 10).With(new Spin(-30)),
        new Sprite("frame", Surfaces.Frame(48, 10)).Sized(width + 16, height + 16).Tinted(Tone.Pink.Base)
            .With(new Pulse(4 / width)),
        new Widget("sparkles", Effects.Sparkles(width, height, 56, 6)).AtDepth(1));

    private static Sprite Claimed(float width, float height) =>
        new Sprite("claimed", Surfaces.Rounded(40)).Sized(width, height).Tinted(Palette.Panel.WithAlpha(0.55f))
            .With(Kit.Image("tick", Pictures.Tick, 130).With(new PopIn(0.2f, 0.4f)));

    private static Widget OfflineNotice()
    {
        // The time usually arrives within a frame or two, and the notice would only flash.
        var fadeIn = new AlphaTween { Delay = 0.2f, Duration = 0.2f };
        // The controller shows this notice again and again, so the fade restarts each time it is
        // enabled; otherwise the delay would count only once.
        return new Widget(
            "daily.offline",
            fadeIn,
            new ActionWhenEnabled { myActionEvent = fadeIn.Restart },
            Kit.Mascot(Mood.Sleepy, 340).At(0, 210),
            Kit.Text("heading", new Phrase("bonuses/offline"), 58, 800).At(0, -40),
            Kit.Paragraph("text", new Phrase("bonuses/offline_text"), 150).At(0, -170).Tinted(Palette.Quiet));
    }

    /// <summary>
    /// Both places matter: a type that is missing here, or has no second icon, leaves the card with
    /// the art it already had.
    /// </summary>
    private static List<DailyRewardSprite> Icons() =>
    [
        new() { type = DailyRewardType.Money, activeIcons = [BonusArt.Purse, Pictures.Coins] },
        new() { type = DailyRewardType.Crystals, activeIcons = [Pictures.ChestOpen, Pictures.Crystals] },
        new() { type = DailyRewardType.VipPoint, activeIcons = [Pictures.Slots, Pictures.Crown] },
    ];
}
