namespace SlimeToy.Core;

/// <summary>A star over the slime that offers a bonus for a video. Tapped or ignored, it spends its offer.</summary>
public sealed class BonusStar : Component, IBonusStar
{
    public required SceneObject star3d;
    public required Box3D boxCollider;
    public required TimeBasedItem offer;
    public TypeBonusInGame type;

    /// <summary>How many seconds a shown star stays.</summary>
    public float timeOff;

    public float timer_off;

    private bool IsUseless => BroGame.Instance is { } game && (!game.IsCanGenerateCoinAndCrystal() || Runs(game));

    public void OnClick()
    {
        offer.ShowUserDialog();
        Withdraw();
    }

    public void ActivateBonus()
    {
        if (type == TypeBonusInGame.X2_Crystal)
        {
            BroGame.Instance?.Activate_X2_Crystal(resetTimer: true);
        }
        else
        {
            BroGame.Instance?.ActivateBonus(resetTimer: true);
        }
    }

    /// <summary>Shows or hides the star. It is not shown while its bonus runs, or where nothing spawns.</summary>
    public void BonusSetActive(bool isActive)
    {
        if (isActive)
        {
            if (IsUseless)
            {
                return;
            }

            timer_off = timeOff;
        }

        star3d.Active = isActive;
        boxCollider.Enabled = isActive;
    }

    /// <summary>Hides the star if it has nothing to offer.</summary>
    public void Check()
    {
        if (IsUseless)
        {
            BonusSetActive(false);
        }
    }

    protected override void OnStart() => timer_off = timeOff;

    protected override void OnFrame()
    {
        if (timer_off > 0 && star3d.Active && (timer_off -= Clock.Delta) <= 0)
        {
            Withdraw();
        }
    }

    private bool Runs(BroGame game) => type == TypeBonusInGame.X2_Coin ? game.isBonusActivate : game.X2_Spawn_Crystal;

    private void Withdraw()
    {
        BonusSetActive(false);
        if (offer.available)
        {
            offer.StartCooldown();
        }
    }
}
