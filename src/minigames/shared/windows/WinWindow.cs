namespace SlimeToy.Minigames;

/// <summary>"Level N Passed": the mascot, what was won, an optional video offer and Next.</summary>
public sealed class WinWindow : GameWindow
{
    private readonly Widget rewards;
    private readonly Label coinsLabel;
    private readonly Label crystalsLabel;

    /// <param name="tripleOffer">The offer behind a "Get x3" button, if the game has one.</param>
    /// <param name="extra">A game's own row under the mascot, such as the stars earned.</param>
    public WinWindow(Action next, GameOffer? tripleOffer = null, Widget? extra = null)
        : base("win", "", Tone.Pink)
    {
        rewards = Kit.Rewards(out coinsLabel, out crystalsLabel);
        if (tripleOffer is not null)
        {
            OfferButton = Offers.VideoButton("triple", new Phrase("minigames/triple"), tripleOffer);
        }

        Dialog.Rows.With(
            Kit.Prize("cheer", MascotArt.Of(Mood.Happy), 290),
            extra,
            rewards,
            OfferButton,
            Kit.Button("next", new Phrase("common/next"), Tone.Mint, next));
        Dialog.WithConfetti();
    }

    public CandyButton? OfferButton { get; }

    public void Open(int level, int coins, int crystals)
    {
        var hasPhrases = LocalizationAssistant.main is not null;
        Dialog.Title.Say(hasPhrases ? new Phrase("common/level_passed", level) : $"Level {level} Passed");
        ShowRewards(coins, crystals);
        OfferButton?.Active = true;
        Active = true;
    }

    /// <summary>As <see cref="Open(int, int, int)"/>, under a title of the game's own, such as a boss's.</summary>
    public void Open(Phrase title, int coins, int crystals)
    {
        Open(0, coins, crystals);
        Dialog.Title.Say(title);
    }

    /// <summary>An amount of 0 is left out.</summary>
    public void ShowRewards(int coins, int crystals)
    {
        rewards.Active = coins > 0 || crystals > 0;
        Show(coinsLabel, coins);
        Show(crystalsLabel, crystals);
    }

    private static void Show(Label label, int amount)
    {
        label.Text = $"+{amount}";
        label.Parent?.Active = amount > 0;
    }
}
