namespace SlimeToy.Core;

/// <summary>Builds the bonus panel: the calendar, the slot machine and the wheel, with a tab for each.</summary>
public static class BonusPanel
{
    private const float TabStep = 330;

    /// <summary>Builds the panel, hidden, and puts the tile that opens it among the hub's side buttons.</summary>
    public static Widget Build(BroSelect select)
    {
        var pages = new BonusPages();
        var (calendar, slots, wheel) = (CalendarPage.Build(), SlotsPage.Build(), RoulettePage.Build());
        var tabs = new Widget(
            "tabs",
            Kit.Panel("bar", Screen.Width, 300).At(0, -55),
            Tab(pages, calendar, "daily", Pictures.Calendar).At(-TabStep, 0),
            Tab(pages, slots, "slots", Pictures.Slots),
            Tab(pages, wheel, "wheel", Pictures.Wheel).At(TabStep, 0));
        var sky = Kit.Background(Color.Hex(0xb9a0ff), Color.Hex(0xf6c4f0), Color.Hex(0xffe6cf));
        var panel = new Widget("bonus panel", pages, sky, calendar, slots, wheel, tabs.At(0, -865));
        panel.Add(new Covers(select.selectContainer));

        var closer = new OpenBonusPanel
        {
            bonusPanel = panel,
            onFinished = [() => Audio.Play(Sounds.Close)],
            onRefused = () =>
            {
                Audio.Play(Sounds.Deny);
                pages.Show(Roulette.Instance is { isToGive: true } ? wheel : slots);
            },
        };
        panel.Add(CloseButton().With(closer, new WindowBackKey()));
        select.sideButtons.Add(Tile().With(new OpenBonusPanel { bonusPanel = panel, active = true }));
        return panel.AtDepth(Depths.HubPages).Hidden();
    }

    private static TabButton Tab(BonusPages pages, Widget page, string name, Art picture)
    {
        var tab = Kit.BarTab($"bonus.{name}", picture, new Phrase($"bonuses/tab_{name}"), width: 270);
        pages.Add(page, tab);
        return tab;
    }

    private static CandyButton CloseButton()
    {
        var button = Kit.IconButton("bonus.close", Icons.Close, Tone.Coral, size: 112).At(444, TopBar.Y);
        button.Sound = null;
        return button;
    }

    private static ClickyButton Tile()
    {
        var tag = Offers.Tag(Tone.Coral);
        tag.Label.Say(new Phrase("bonuses/tile"));
        var picture = Kit.Image("picture", Pictures.Gift, Offers.PictureSize).At(0, Offers.PictureY);
        var tile = Kit.PlainButton("bonus", Offers.TileWidth, Offers.TileHeight, null, picture, tag).Wiggling();
        tile.Sound = Sounds.Open;
        return tile;
    }
}
