namespace SlimeToy.Minigames;

/// <summary>What lies over every game: Home beside the hub's counters, and a row for the level and buttons.</summary>
public static class GameHud
{
    /// <summary>The height of the second row.</summary>
    public const float RowY = 722;

    /// <summary>How far from the middle a button at the edge stands.</summary>
    public const float EdgeX = 440;

    /// <summary>How far from the middle a second button stands, beside the one at the edge.</summary>
    public const float InnerX = 300;

    public const float ButtonSize = 112;

    /// <summary>Home stays in reach over a game's windows, and the shop covers it.</summary>
    public const int HomeDepth = Depths.GameWindows + 300;
    public const int ShopDepth = Depths.GameWindows + 400;

    private const float HintWidth = 900;

    /// <summary>The root of a game's widgets, with its Home button.</summary>
    public static Widget Build(params Element?[] parts) => new Widget("hud", parts)
        .AtDepth(Depths.Game)
        .With(HomeButton.Build().AtDepth(HomeDepth - Depths.Game));

    /// <summary>A line that says how to play, on a plate that keeps it readable over any scenery.</summary>
    public static Widget Hint(Phrase text) => new(
        "how to play",
        Kit.Panel("plate", HintWidth, 108),
        Kit.Text("text", text, 46, HintWidth - 70).At(0, 6));

    /// <summary>An icon button with a video mark on its corner.</summary>
    public static CandyButton OfferButton(string name, Art icon, GameOffer offer) =>
        Kit.IconButton(name, icon, Tone.Sky, offer.OnClick, ButtonSize)
            .With(offer, Kit.Image("video", Pictures.Video, 58).At(42, -46));
}
