namespace SlimeToy.Pinball;

/// <summary>
/// The widgets over the table that the scene itself holds: the pinball's coins, the layers that the style's bar,
/// boosts and windows go into, the skip offer, the hints, and the surface that takes the pulls and the flipper
/// presses.
/// </summary>
public static class PinballHud
{
    /// <summary>The skip offer stands on the frame beside the pit, clear of every piece in play.</summary>
    public static readonly Vector2 SkipAt = new(-390, -790);

    public static Widget Build(PinballParts parts)
    {
        // The skip offer pays through the hub; a board started from the menu has none, and so no offer.
        CandyButton? skipButton = null;
        if (MVL_Helper.Instance is not null)
        {
            var skip = new MVL_TBI { itemIndex = OfferIndexes.Pinball[0], timeBetweenOperations = 60, tweenAlpha = null! };
            skipButton = GameHud.OfferButton("skip", Icons.Skip, skip).At(SkipAt);
            var fade = skipButton.Add(new AlphaTween { From = 0, To = 1, Duration = 0.4f, Ease = Ease.Out });
            skip.tweenAlpha = fade;
            skipButton.Alpha = 0;
            parts.skip = skip;
        }

        var coins = Kit.Counter("pinball coins", Pictures.Coin);
        parts.newMoney = coins.At(TopBar.CoinsAt);
        parts.copyLabel = new CopyLabel { labelTo = coins.Label };
        coins.Add(parts.copyLabel);

        parts.oneTap = GameHud.Hint(new Phrase("pinball/one_touch")).At(0, -120);
        parts.oneTap.Active = false;
        parts.launchHint = GameHud.Hint(new Phrase("pinball/launch")).At(0, -150);
        parts.launchHint.Active = false;
        parts.flipHint = GameHud.Hint(new Phrase("pinball/flip")).At(0, 120);
        parts.flipHint.Active = false;

        var surface = new Widget("table surface") { Size = Screen.Size, TakesPointer = true, KeepsDrags = true }
            .With(new BoardSurface { joystick = parts.joystick, touch = parts.touch });
        parts.main = new GUI_MANAGER_MAIN();
        parts.background = new GUI_MANAGER_BACKGROUND();
        var area = new Widget("area") { Size = Screen.Size }.With(Anchor.Stretched(Vector2.Zero, Vector2.One));
        parts.topBar = new GUI_MANAGER_BASE { area = area };

        // The background layer stands behind a shop or achievements window, which nothing in a round opens.
        var background = new Widget("background", parts.background) { Alpha = 0, InputEnabled = false, BlocksPointer = false };
        var main = new Widget("main", parts.main);
        var topBar = new Widget("top bar", coins, area, parts.topBar);
        return GameHud.Build(
            surface.AtDepth(-20), background, topBar, main, skipButton, parts.oneTap, parts.launchHint, parts.flipHint);
    }
}
