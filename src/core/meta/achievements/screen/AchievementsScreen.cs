namespace SlimeToy.Core;

/// <summary>Builds the achievements window with its controllers, and the button that opens it.</summary>
public static class AchievementsScreen
{
    private const float ListWidth = AchieveRows.Width + 30;
    private const float ListHeight = 1400;

    /// <summary>Puts the button beside the settings gear, and returns the rest.</summary>
    public static SceneObject Build(BroSelect select)
    {
        var manager = Manager(AchieveCatalogue.Common, AchieveCatalogue.Daily);
        select.selectContainer.Add(Trophy(manager).At(328, 858));
        return manager.Owner;
    }

    /// <summary>The manager of these records, on the root of its window.</summary>
    public static AchieveManager Manager(IReadOnlyList<AchieveInfo> common, IReadOnlyList<AchieveInfo> daily)
    {
        var rows = new Grid("rows") { CellSize = new Vector2(ListWidth, AchieveRows.Height + 20), LineLimit = 1 };
        var window = Kit.Dialog("achievements.window", new Phrase("select/achievements/title"), List(rows)).Hidden();
        var manager = new AchieveManager
        {
            achieveTemplate = AchieveRows.Common,
            dailyAchieveTemplate = AchieveRows.Daily,
            achieveInfos = common,
            allDailyAchieveInfos = daily,
            achievementsWindow = window,
            achievesGrid = rows,
            spriteMoney = Pictures.Coin,
            spriteCrystal = Pictures.Crystal,
        };
        window.Dismissable(manager.CloseAchievementsWindow);
        window.OpenSound = Sounds.Open;
        window.Panel.At(0, -70);

        // Under the counters, so that a reward is seen to arrive.
        new Widget("achievements root", manager, new IndicatorController(), window).AtDepth(WalletDialog.UnderCounters);
        return manager;
    }

    private static Sprite List(Grid rows)
    {
        var view = new ScrollView("achievements.list", Axis.Vertical, rows) { Padding = 14, EndPadding = 14 };
        view.Sized(ListWidth, ListHeight).Add(new ScrollShadow(view));
        return new Sprite("well", Surfaces.Rounded(24), view).Sized(view.Size).Tinted(Palette.BackgroundMiddle);
    }

    private static CandyButton Trophy(AchieveManager manager)
    {
        var badge = new Widget("achievements.badge", Effects.Sparkles(110, 90, 40, 3), Kit.Dot("mark").At(40, 42));
        return Kit.IconButton("achievements", Pictures.Trophy, Tone.Sky, manager.OpenAchievementsWindow, 112)
            .With(badge.Hidden(), new AB_Indicator { indicatorIcon = badge });
    }
}
