/*
 * Assembles a row of the achievements window as a card of widgets, and returns the `Achieve`
 * component that refers to them. `Common` and `Daily` prepare what stands on the top line, stars
 * or a title, and pass it to `Row`, which builds the rest and wires the button and the fireworks.
 * Each call makes a new card, which lets the manager use both methods as templates.
 */
namespace SlimeToy.Core;

/// <summary>Builds the empty rows of the achievements window.</summary>
internal static class AchieveRows
{
    public const float Width = 870;
    public const float Height = 226;

    /// <summary>
    /// Places are measured from the middle of the card, whose sides are at -435 and 435. The icon,
    /// 170 wide, reaches out to -419 and the button, 192 wide, to 418.
    /// </summary>
    private const float IconX = -334;
    private const float TextX = -12;
    private const float TextWidth = 450;
    private const float RewardX = 322;
    private const float MarksY = -66;

    /// <summary>A row with a star for each of its rewards.</summary>
    public static Achieve Common()
    {
        var stars = new Widget[AchieveManager.Thresholds];
        // The text column starts at -12 - 225 = -237, so the first star is centred at -213.
        var places = new Widget("stars").At(TextX - TextWidth / 2 + 24, MarksY);
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i] = Kit.Image("star", Pictures.Star, 52).With(new PopIn(0.2f, 0.4f));
            // The full star is a child of its empty place and moves with it; `Achieve` gets only
            // the full ones.
            places.Add(Kit.Image("place", Pictures.StarEmpty, 52).With(stars[i]).At(56 * i, 0));
        }

        return Row(Tone.Mint, Palette.Panel, stars, places);
    }

    /// <summary>A golden row with a title in place of the stars.</summary>
    public static Achieve Daily()
    {
        var title = new Candy("daily", Tone.Coral, new Vector2(320, 52), "");
        title.Label.FontSize = 30;
        // Half the title's width of 320 is added to the column's left edge, so the title starts
        // flush with the text. The empty list means there are no stars to light.
        var row = Row(Tone.Sun, Color.Hex(0xfff3cf), [], title.At(TextX - TextWidth / 2 + 160, MarksY));
        row.isDailyAchievement = true;
        row.dailyTaskTitle = title.Label;
        return row;
    }

    private static Achieve Row(Tone tone, Color paper, Widget[] dots, Widget marks)
    {
        var reward = Kit.Amount("reward", Pictures.Coin, out var amount, 42);
        var take = Kit.Button("take", new Phrase("select/achievements/take"), Tone.Mint, width: 192, height: 92);
        take.Caption.FontSize = 40;
        var bar = new SyrupBar("filler", tone, TextWidth - 10, 30);
        var row = new Achieve
        {
            icon = Kit.Image("picture", null, 170).At(IconX, 4),
            label = Kit.Paragraph("label", "", 88, TextWidth, 36).LeftAligned().At(TextX, 59),
            statusFill = bar,
            dots = dots,
            rewardAmount = amount,
            currencyIcon = reward.Find<Sprite>(includeHidden: true)!,
            btnGet = take.With(new Pulse(0.04f)),
            btnGetParent = Kit.Column("prize", 14, reward, take).At(RewardX, 4),
            completeObject = Kit.Image("complete", Pictures.Tick, 130).With(new PopIn(0.2f, 0.4f)).At(RewardX, 4),
        };
        var groove = new Sprite("progress", Surfaces.Groove(40), bar).Sized(TextWidth, 40).At(TextX, -10);
        var card = Kit.Card("row", Width, Height).Tinted(paper);
        // The prize and the tick stand at the same point, so showing both would lay one over the
        // other.
        card.With(row.icon, row.label, groove, marks, row.btnGetParent, row.completeObject, row);

        take.Clicked += row.GetReward;
        row.RewardTaken += () => Effects.Fireworks(reach: 170).PlayAt(new Vector3(RewardX, 0, 0), card);
        return row;
    }
}
