namespace SlimeToy.Core;

/// <summary>Builds the star-rating window and its controller.</summary>
internal static class RateWindow
{
    public const string Path = "Windows/Rate";

    private const string StorePage = "https://example.com/slimetoy";
    private const int StarCount = 5;
    private const float StarSize = 126;

    public static Widget Holder()
    {
        var holder = new Widget("rate holder").AtDepth(Depths.HubDialogs);
        return holder.With(new StarsRateController
        {
            inactive = false,
            templateParent = holder,
            templatePath = Path,
            andoidURL = StorePage,
        });
    }

    public static Dialog Build()
    {
        var closer = new StarRate_BtnClose();
        var window = new StarRate_Pref
        {
            stars = [.. Enumerable.Range(1, StarCount).Select(value => new StarRate { value = value })],
        };
        var dialog = Kit.Dialog(
            "rate",
            new Phrase("economy/rate_title"),
            window,
            closer,
            Kit.Mascot(Mood.Love),
            Kit.Paragraph("question", "").Keep(out window.textRate),
            Kit.Paragraph("thanks", "", size: 64).Hidden().Keep(out window.textAfterRate),
            Kit.Row("stars", 12, [.. window.stars.Select(Star)]));
        dialog.OpenSound = Sounds.Open;
        return dialog.Closable(closer.OnClick);
    }

    private static ClickyButton Star(StarRate star)
    {
        star.tweenAlpha = new AlphaTween { From = 0, To = 1, Duration = 0.15f };
        star.activeStar = Kit.Image("lit", Pictures.Star, StarSize)
            .With(star.tweenAlpha, new PopIn(0.4f), new SoundSource(Sounds.Pop) { PlayOnEnable = true })
            .Hidden();
        return Kit.PlainButton(
            $"star{star.value}", StarSize, StarSize, star.OnClick,
            star, Kit.Image("unlit", Pictures.StarEmpty, StarSize), star.activeStar);
    }
}
