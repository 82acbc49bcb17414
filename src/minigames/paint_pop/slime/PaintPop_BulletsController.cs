namespace SlimeToy.PaintPop;

/// <summary>The pool of bullets. Idle ones wait at its object, which stands out of sight.</summary>
public sealed class PaintPop_BulletsController : Component
{
    public required Func<PaintPop_Bullet> bulletPrefab;

    /// <summary>More than can fly at once, since bullets are taken in turn whether they have landed or not.</summary>
    public int maxBullet = 10;
    public PaintPop_Bullet[] bullets = [];
    public int curBulletIndex;

    public static PaintPop_BulletsController? Instance { get => field.OrNull(); private set; }

    public void InitBullets()
    {
        bullets = [.. Enumerable.Range(0, maxBullet).Select(_ => bulletPrefab())];
        Array.ForEach(bullets, bullet => Owner.Add(bullet.Owner));
    }

    public PaintPop_Bullet GetBullet()
    {
        curBulletIndex = (curBulletIndex + 1) % maxBullet;
        return bullets[curBulletIndex];
    }

    public void DisableBullet(PaintPop_Bullet bullet) => bullet.PlaceUnder(Owner);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => InitBullets();
}
