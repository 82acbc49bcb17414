namespace SlimeToy.PhysicsPuzzles;

/// <summary>The widgets that both puzzles have. Add a game's own to <see cref="Hud"/>.</summary>
public sealed class PuzzleScreen
{
    /// <summary>The height of the row of buttons: high enough that a press on one never draws a line.</summary>
    public const float RowY = 730;

    public readonly LevelPlate currentLevelLabelUI = new LevelPlate().At(0, RowY);
    public readonly Countdown timer = new Countdown().At(0, 480);
    public readonly Widget blackScreen;
    public readonly WinWindow containerWin;
    public readonly CandyButton btnIncreaseReward;
    public readonly CandyButton btnHint;
    public readonly Label countHintsUI;

    private readonly Label rewardIncreaseMoneyUI;
    private readonly Label rewardIncreaseCrystalsUI;
    private readonly PuzzleController controller;

    public PuzzleScreen(PuzzleController controller, SkinShop shop, PuzzleOffer hint, PuzzleOffer triple)
    {
        this.controller = controller;
        var count = Kit.Badge("hints", "2", Tone.Pink, 62).At(-44, 44);
        countHintsUI = count.Label;
        btnHint = GameHud.OfferButton("hint", Icons.Hint, hint).At(-GameHud.InnerX, RowY).With(count);
        Hud = GameHud.Build(
            currentLevelLabelUI,
            Kit.IconButton("reset", Icons.Retry, Tone.Sun, controller.BtnReset, GameHud.ButtonSize)
                .At(-GameHud.EdgeX, RowY),
            btnHint,
            shop.OpenButton().At(GameHud.EdgeX, RowY),
            timer);

        containerWin = new WinWindow(OnNext, triple);
        btnIncreaseReward =
            WithExtra(containerWin.OfferButton!, out rewardIncreaseMoneyUI, out rewardIncreaseCrystalsUI);
        blackScreen = new Sprite("fade", null)
            .Sized(Screen.Width, Screen.Height)
            .Tinted(Palette.Ink)
            .Faded(0)
            .AtDepth(Depths.GameWindows + 200);
    }

    public Widget Hud { get; }

    /// <summary>Cleared by the first tap on Next, so that a win is paid once.</summary>
    public bool IsNextEnabled { get; set; }

    public SceneObject[] Roots => [Hud, containerWin, blackScreen];

    /// <summary>Shows a reward, and on the offer what its video would add.</summary>
    public void ShowRewards(int coins, int crystals)
    {
        containerWin.ShowRewards(coins, crystals);
        rewardIncreaseMoneyUI.Text = $"+{2 * coins}";
        rewardIncreaseCrystalsUI.Text = $"+{2 * crystals}";
    }

    // The button grows a second line, which says what the video adds.
    private static CandyButton WithExtra(CandyButton offer, out Label coins, out Label crystals)
    {
        var amounts = Kit.Row(
            "amounts", 44,
            Kit.Amount("extra coins", Pictures.Coin, out coins, 40),
            Kit.Amount("extra crystals", Pictures.Crystal, out crystals, 40));
        offer.Size = new Vector2(offer.Width, 226);
        offer.CaptionLift = 44;
        return offer.With(Kit.Well("extra", 460, 76, amounts).Tinted(Color.White).At(0, -36));
    }

    private void OnNext()
    {
        if (IsNextEnabled)
        {
            controller.BtnNextLevelAfterWin();
        }
    }
}
