/*
 * Turns the ball's physics contacts into bounces and round results. OnContact bounces the ball,
 * then LandOn chooses between a loss, a win and a broken platform. Between landings, OnFrame adds
 * up the fall in flyDistance, and isImmortal and the heat shown on the ball follow from it. A
 * landing is judged by the isImmortal of the last frame, since the bounce has already cleared the
 * fall by then.
 */
namespace SlimeToy.Helix;

/// <summary>The bouncing ball. It decides what comes of each landing; its looks are in the other file.</summary>
public sealed partial class HelixBall : Component, IContactListener3D
{
    private const float LeastSecondsBetweenHits = 0.05f;

    public required Body3D rb;
    public required float forceUp;
    public required float torqueMultiplier;
    public required float maxVelocityMagnitude;

    /// <summary>The unbroken fall after which it is immortal and begins to redden.</summary>
    public required float flyDistanceStartRed;

    /// <summary>The fall after which it is fully red.</summary>
    public required float flyDistanceEndRed;

    public required SoundSource soundHit;
    public bool isNeedVibrateOnHit = true;
    public long timeVibrateMS = 15;
    public long immortalTimeVibrateMS = 60;

    /// <summary>How far it has dropped below its last landing.</summary>
    public float flyDistance;

    /// <summary>It breaks the next platform that it lands on, whatever the sector.</summary>
    public bool isImmortal;

    private bool isWasCollideInThisFrame;
    /// <summary>
    /// Starts high so that the first contact is not taken for a repeat.
    /// </summary>
    private float fromHitTimer = 999;
    private Vector3 startPosition;

    // The lowest height since the last landing; 0 until one is taken.
    private float oldY;

    public static HelixBall? Instance { get => field.OrNull(); private set; }

    public void OnContact(Contact3D contact)
    {
        // One landing can touch several sectors, so a further contact in the same physics step, or
        // within 0.05 s of the last hit, is ignored.
        var isTooSoon = isWasCollideInThisFrame || fromHitTimer < LeastSecondsBetweenHits;
        if (isTooSoon || HelixGame.Instance is not { isStarted: true } game)
        {
            return;
        }

        Bounce();
        Splash(contact.Point);
        // A contact with anything but a platform's sector still bounces and sounds, but leaves no
        // blot and decides nothing.
        if (contact.Other.Body?.Owner.Get<HelixPart>() is { parentBlock: { } block } part)
        {
            LeaveBlot(part, contact.Other.Bounds.Max.Y);
            LandOn(part, block, game);
        }

        soundHit.Play();
        if (isNeedVibrateOnHit)
        {
            Vibration.Vibrate(isImmortal ? immortalTimeVibrateMS : timeVibrateMS, VibrateAmplitude.Short);
        }
    }

    public void OnEntered(Collider3D other) => other.Owner.Get<HelixBonus>()?.Take();

    public void GameOver(bool isWin)
    {
        // Being kinematic holds the ball still while the round is over, and makes OnFrame hide its
        // trail.
        rb.IsKinematic = true;
        HelixGame.Instance?.GameOver(isWin);
    }

    /// <summary>Puts it back above the tower.</summary>
    public void Reset()
    {
        Owner.LocalPosition = startPosition;
        rb.Velocity = Vector3.Zero;
        particleHit.Clear();
        particleFly.Clear();
        ForgetFall();
    }

    public void SecondChanceWasActivated()
    {
        rb.IsKinematic = false;
        rb.Velocity = Vector3.UnitY;
        ForgetFall();
    }

    /// <summary>
    /// Counts as a full fall: the next OnFrame makes the ball immortal, and the next bounce ends
    /// it.
    /// </summary>
    public void TakeBonus_Immortal() => flyDistance = flyDistanceEndRed;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => startPosition = Owner.LocalPosition;

    protected override void OnPhysicsStep()
    {
        isWasCollideInThisFrame = false;
        if (rb.Velocity.LengthSquared() >= maxVelocityMagnitude * maxVelocityMagnitude)
        {
            rb.Velocity = rb.Velocity.Unit() * maxVelocityMagnitude;
        }
    }

    protected override void OnFrame()
    {
        particleFly.Owner.Active = !rb.IsKinematic;
        // The order matters: isImmortal is taken from the fall just measured, and ShowHeat reads
        // both.
        MeasureFall();
        isImmortal = flyDistance >= flyDistanceStartRed;
        ShowHeat();
        fromHitTimer += Clock.RealDelta;
    }

    private void Bounce()
    {
        (isWasCollideInThisFrame, fromHitTimer) = (true, 0);
        // Without the stop, the speed of the fall would eat into the push, and bounces would
        // differ in height.
        rb.Stop();
        rb.AddForce(Vector3.UnitY * forceUp);
        rb.AddTorque(Dice.OnSphere() * torqueMultiplier);
        ForgetFall();
    }

    private void LandOn(HelixPart part, HelixBlock block, HelixGame game)
    {
        // The last platform is tested before immortality, so a red ball wins there instead of
        // breaking it.
        if (part.isDeath && !isImmortal)
        {
            game.loseBlock = block;
            GameOver(isWin: false);
        }
        else if (block.isLast)
        {
            GameOver(isWin: true);
        }
        else if (isImmortal)
        {
            block.ChangeColor(basicColor);
            block.ThrowBlock(isImmortalDestroy: true);
        }
    }

    private void MeasureFall()
    {
        var y = Owner.Position.Y;
        // After a landing, the first height seen becomes the mark, and only drops below it count.
        // From a mark of 3, frames at 3.4, 2.5 and 2.1 add 0, 0.5 and 0.4, so flyDistance is 0.9.
        if (oldY == 0)
        {
            oldY = y;
        }
        else if (y < oldY)
        {
            flyDistance += oldY - y;
            oldY = y;
        }
    }

    private void ForgetFall() => (oldY, flyDistance) = (0, 0);
}
