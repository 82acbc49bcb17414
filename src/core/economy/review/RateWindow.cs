namespace SlimeToy.Core;

/// <summary>Builds the star-rating window and its controller.</summary>
internal static class RateWindow
{
    public const string Path = "Windows/Rate";

    // Not a web address, so it is never opened; an empty one would remove the window altogether.
    private const string NoStorePage = "none";
    private const int StarCount = 5;
    private const float StarSize = 126;

    public static Widget Holder()
    {
        var holder = new Widget("rate holder").AtDepth(Depths.HubDialogs);
        var storePage = Engine.Current.Platform.StoreUrl;
        return holder.With(new StarsRateController
        {
            inactive = false,
            templateParent = holder,
            templatePath = Path,
            andoidURL = storePage ?? NoStorePage,

            // With no store to go on to, the best rating gets the same thanks as any other.
            minValue_OpenUrl = storePage is null ? int.MaxValue : StarCount,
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
        return dialog.Dismissable(closer.OnClick);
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
