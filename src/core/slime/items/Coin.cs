namespace SlimeToy.Core;

/// <summary>A coin or crystal in the slime, which pays when a finger comes near its vertex.</summary>
public sealed class Coin : Component
{
    public int indexVertex = -1;
    public SlimeMeshDeformer? SMD;
    public bool isCrystal;
    public int moneyRewardValue = 10;
    public int crystalRewardValue = 1;
    public int curRewardMoney = 10;
    public int curRewardCrystal = 1;

    public void Take()
    {
        curRewardMoney = 2 * moneyRewardValue;
        curRewardCrystal = 2 * crystalRewardValue;
        if (isCrystal)
        {
            Pet.CustomCurrencyData.Instance?.AddCustomCurrency(curRewardCrystal);
        }
        else
        {
            SwimmingObjectsController.Instance?.coinSound.Play();
            int bonus = BroGame.Instance is { isBonusActivate: true } ? 2 : 1;
            RewardedVideoController.Instance?.AddCurrency(curRewardMoney * bonus, true, true);
        }
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        SMD = SlimeMeshDeformer.Instance;
        indexVertex = Owner.Get<SwimmingObject>()?.numberOfVertex ?? -1;
        if (SMD is null || indexVertex == -1)
        {
            DestroyNow();
        }
    }

    // A frozen or hidden slime keeps the marks of its last step, and those are no touch.
    protected override void OnFrame()
    {
        if (SMD is { IsStepping: true } && SMD.isVertexUnderFinger[indexVertex])
        {
            Take();
        }
    }
}
