/*
 * Fills two independent timers while the left button is held and pays out when one reaches 1.
 * Letting go pauses a timer without emptying it.
 */
using SlimeToy.Core;

namespace SlimeToy.Fluid_Kesv;

/// <summary>Pays coins and crystals for the time that a finger is down.</summary>
public sealed class FKSV_Rewarding : Component
{
    private const int Boost = 2;

    public float moneyPerSecond = 1;
    public float crystalsPerSecond = 0.016f;
    public int moneyRewardValue = 1;
    public int crystalsRewardValue = 1;

    private float timeToReward_money;
    private float timeToReward_crystals;

    protected override void OnStart()
    {
        // Rate and value both double, so income is fourfold: with the defaults, 2 coins per half
        // second held, and 2 crystals per 31.25 seconds.
        moneyPerSecond *= Boost;
        crystalsPerSecond *= Boost;
        moneyRewardValue *= Boost;
        crystalsRewardValue *= Boost;
    }

    protected override void OnFrame()
    {
        if (IsDue(ref timeToReward_money, moneyPerSecond))
        {
            RewardedVideoController.Instance?.AddCurrency(moneyRewardValue, false, true);
        }

        if (IsDue(ref timeToReward_crystals, crystalsPerSecond))
        {
            Pet.CustomCurrencyController.Instance?.AddCustomCurrency(crystalsRewardValue);
        }
    }

    private static bool IsDue(ref float filled, float perSecond)
    {
        // Tested before time is added, so payment comes the frame after filling, even if the
        // finger has lifted. Any excess over 1 is dropped.
        if (filled >= 1)
        {
            filled = 0;
            return true;
        }

        if (Input.IsHeld(MouseButton.Left))
        {
            filled += Clock.Delta * perSecond;
        }

        return false;
    }
}
