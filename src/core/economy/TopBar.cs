using SlimeToy.Pet;

namespace SlimeToy.Core;

/// <summary>The coin and crystal counters, each with its plus, at the top of every screen.</summary>
public static class TopBar
{
    /// <summary>The height of the counters' centres in widget space.</summary>
    public const float Y = 860;

    public static Vector2 CoinsAt => new(-329, Y);

    /// <summary>The coin at the left end of its counter.</summary>
    public static Vector2 CoinIconAt => CoinsAt - new Vector2(136, 0);

    public static Vector2 CrystalsAt => new(60, Y);

    internal static Widget Build(SceneObject window, out Label coinLabel)
    {
        var coinPlus = new PlusCurrency_BtnOpen { type = PlusCurrency_Type.PlusMoney, window = window };
        var crystalPlus = new PlusCurrency_BtnOpen { type = PlusCurrency_Type.PlusCrystal, window = window };
        var coins = Kit.Counter("counter.coins", Pictures.Coin, Plus("plus.coins", coinPlus));
        var crystals = Kit.Counter("counter.crystals", Pictures.Crystal, Plus("plus.crystals", crystalPlus));
        var pop = new ScaleTween { To = new Vector3(1.14f, 1.14f, 1), Duration = 0.25f, Ease = Ease.ThereAndBack };

        coinLabel = coins.Label;

        // The photo screen hides the coins, and the crystals would look lost on their own.
        return new Widget(
            "top bar",
            new PlusCurrency_Helper { buttons = [coinPlus, crystalPlus] },
            new CustomCurrencyLabelUpdater { currencyLabel = crystals.Label, scaleTween = pop },
            coins.At(CoinsAt).With(new CopyActive { copyObject = crystals }),
            crystals.At(CrystalsAt).With(pop)).AtDepth(Depths.Counters);
    }

    private static CandyButton Plus(string name, PlusCurrency_BtnOpen opener) =>
        Kit.PlusButton(name, opener.OnClick).With(opener);
}
