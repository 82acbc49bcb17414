/*
 * Gives a pick-up's reward by its type, then plays its burst where it stood and destroys it.
 */
namespace SlimeToy.Helix;

/// <summary>A pick-up on a platform.</summary>
public sealed class HelixBonus : Component
{
    public HelixBonus_Type bonusType;
    public int crystalRewardValue = 1;
    public int curRewardCrystal = 1;

    /// <summary>Builds the burst that it leaves behind.</summary>
    public Func<ParticleEmitter>? takeEffect;

    public void Take()
    {
        if (bonusType == HelixBonus_Type.Immortal)
        {
            HelixGame.Instance?.TakeBonus_Immortal();
        }
        else if (bonusType == HelixBonus_Type.Crystal)
        {
            // Replaces whatever value was set before: a crystalRewardValue of 1 pays 2.
            curRewardCrystal = 2 * crystalRewardValue;
            Pet.CustomCurrencyData.Instance?.AddCustomCurrency(curRewardCrystal);
        }

        // Runs for None too, which goes without a reward.
        takeEffect?.Invoke().PlayAt(Owner.Position);
        Owner.Destroy();
    }
}
