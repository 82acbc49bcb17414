/*
 * Pays a picked box and animates the reward flying out of it. PayValue and PayToy grant the reward
 * first and then start a routine that only moves pictures, so stopping the routine loses nothing.
 * While a routine runs it holds isBusy, which blocks further picks and closing. Apart from that,
 * ActivateMe offers a toy in the video box until OnFrame has run its timer down.
 */
namespace SlimeToy.PopIt;

// The flights of what a box pays, and the video box.
public sealed partial class PopPrizeManager
{
    private const float FlightSeconds = 0.2f;
    private const float HoldSeconds = 0.5f;

    public void ActivateMe()
    {
        FindToy();
        if (currentToy is null)
        {
            return;
        }

        btn.Active = true;
        isActive = true;
        timer = maxTimer;
        ta.Restart();
    }

    public void HideMe()
    {
        btn.Active = false;
        isActive = false;
    }

    public void PublicOnClick() => CurrencyManager.Instance?.AdsPrize();

    public void FindToy()
    {
        currentToy = PopShop.Instance?.GetToyPrize();
        if (currentToy is not null)
        {
            prizePortrait.Art = currentToy.myInfo.shopIcon;
        }
    }

    private void PayValue(PopPrize prize, int amount)
    {
        coinsLabel.Text = $"+{amount}";
        // The amount alone tells the kind: 5 pays crystals, while another value, such as 50 or
        // 323, pays coins.
        var isCrystals = amount == CrystalsValue;
        if (isCrystals)
        {
            Pet.CustomCurrencyController.Instance?.AddCustomCurrency(CrystalsValue);
        }
        else
        {
            RewardedVideoController.Instance?.AddCurrency(amount, useSound: true, isAddAchievement: true);
        }

        // OpenPrize calls AfterPick only after this, so the delayed close that the last pick
        // starts is not stopped here.
        StopRoutines();
        Run(FlyValue(prize, isCrystals ? crystalsSprite : coinSprite));
    }

    private void PayToy(PopPrize prize)
    {
        if (currentToy is null)
        {
            // Without a toy to give, the pick pays 100 coins. wasToy is not set, so closing the
            // second window puts the opened count back to 1.
            PayValue(prize, ToyValue);
            return;
        }

        coinsLabel.Text = "";
        UnlockCurrentToy();
        wasToy = true;
        StopRoutines();
        Run(FlyToy(prize));
    }

    private IEnumerator<Wait> FlyValue(PopPrize prize, Art? icon)
    {
        isBusy = true;
        yield return Wait.Frame;
        flyObjectUI.Art = icon;
        taCoins.Owner.Active = true;
        taCoins.Rewind();
        ta.Stop();
        coinsLabel.Active = true;
        Fly(prize.ttFrom, prize.ttTo, FlightSeconds);
        // The flight takes 0.2 seconds, so the icon rests at its target for the other 0.3 before
        // the label goes.
        yield return Wait.Seconds(HoldSeconds);
        coinsLabel.Active = false;
        // Both ends are the same point, which holds the icon still while taCoins plays.
        Fly(prize.ttTo, prize.ttTo, HoldSeconds);
        taCoins.Restart();
        yield return Wait.Seconds(HoldSeconds);
        isBusy = false;
    }

    private void Fly(SceneObject from, SceneObject to, float seconds)
    {
        ttCoins.InWorld = true;
        ttCoins.Restart(from.Position, to.Position, seconds);
    }

    private IEnumerator<Wait> FlyToy(PopPrize prize)
    {
        isBusy = true;
        yield return Wait.Frame;
        // The box's owner has to be a Widget, or this cast throws.
        var box = (Widget)prize.Owner;
        tsPortrait.Owner.Position = box.Position - (50 * Vector3.UnitY);
        tsPortrait.Play();
        yield return Wait.Seconds(HoldSeconds);
        tsPortrait.PlayBack();
        taBgPrize.Play();
        taPortrait.Play();
        taTitle.Play();
        yield return Wait.Seconds(HoldSeconds);
        isBusy = false;
    }
}
