/*
 * Takes a bomb from the touch that sets it off through its fuse to the blast. Contacts, the goal
 * and other bombs' blasts all call Explosion, which starts ExecuteExplosion if the bomb is armed.
 * After the delay this pushes the drops in reach, sets off the bombs there and takes the bomb out
 * of play. The gameOver flag, set by what touched it, decides whether the blast also kills drops
 * and loses the level. ResetBomb cancels whatever is running and arms the bomb again.
 */
namespace SlimeToy.Pet;

/// <summary>A drop or the goal sets it off and loses the level; another bomb sets it off harmlessly.</summary>
public sealed class PP_Bomb : Component, IContactListener2D
{
    private const float EffectSeconds = 5;
    private const float SecondsPerDrop = 0.01f;

    private static readonly Vector3 OutOfPlay = new(0, 50, 0);

    public bool isActive = true;

    /// <summary>The wait before the loss, in a scene without a countdown.</summary>
    public float gameOverDelay = 4;
    public float explosionDelay = 1;
    public float explosionPower = 10;
    public float explosionRadius = 5;
    public float upForce = 1;
    public required SceneObject bombSprite;
    public required Func<SceneObject> explosionEffect;
    public required ScaleTween bombScaleTween;
    public required ColorTween bombColorTween;
    public required Body2D ownRB;
    public required Collider2D ownCollider;

    /// <summary>This bomb's blast kills drops and ends the game.</summary>
    public bool gameOver;
    public bool explosionStarted;

    private bool IsArmed => isActive && !explosionStarted;

    public void Explosion()
    {
        if (IsArmed)
        {
            // Set before the routine runs, so that two bombs in each other's reach, or this one
            // finding itself in its own blast, cannot start it again.
            explosionStarted = true;
            Run(ExecuteExplosion());
        }
    }

    /// <summary>
    /// Repeated calls multiply: a radius of 5 becomes 10, then 20.
    /// </summary>
    public void SetBigBoom()
    {
        explosionPower *= 2;
        explosionRadius *= 2;
    }

    public void ResetBomb()
    {
        // Stops a burning fuse or a pending loss, which would otherwise strike after the reset.
        StopRoutines();
        (gameOver, explosionStarted) = (false, false);
        SetInPlay(true);
        bombSprite.Active = true;
        bombScaleTween.Rewind();
        bombScaleTween.Stop();
        bombColorTween.Rewind();
        bombColorTween.Stop();
    }

    void IContactListener2D.OnContact(Contact2D contact)
    {
        if (IsArmed && contact.Other.Owner.Tag is (PuzzleTags.Drop or PuzzleTags.Bomb) and var tag)
        {
            // Only the touch that lights the fuse is judged, since the bomb is no longer armed
            // after it. A drop that lands on a bomb already lit by another bomb does not lose the
            // level.
            gameOver |= tag == PuzzleTags.Drop;
            Explosion();
        }
    }

    void IContactListener2D.OnEntered(Collider2D other)
    {
        if (other.Owner.Tag == PuzzleTags.Goal)
        {
            // Set without asking whether the bomb is armed, so reaching the goal with the fuse
            // already burning still loses.
            gameOver = true;
            Explosion();
        }
    }

    /// <summary>
    /// Both tweens last as long as the fuse, so a new explosionDelay must be set before this runs.
    /// </summary>
    protected override void OnCreate() => bombScaleTween.Duration = bombColorTween.Duration = explosionDelay;

    protected override void OnStart() => ownRB.Kind = BodyKind.Dynamic;

    protected override void OnEnable() => PP_Controller.OnLevelReset += ResetBomb;

    protected override void OnDisable() => PP_Controller.OnLevelReset -= ResetBomb;

    private IEnumerator<Wait> ExecuteExplosion()
    {
        bombScaleTween.Restart();
        bombColorTween.Restart();
        yield return Wait.Seconds(explosionDelay);

        // Read after the wait, because the bomb can roll on while the fuse burns.
        var centre = Owner.Position.XY();
        var caught = new List<Collider2D>();
        World2D.Overlap(centre, explosionRadius, caught);
        ShowBlast();
        foreach (var victim in caught.Select(collider => collider.Owner))
        {
            // The loop pauses after each drop, so 50 drops take at least half a second. Another
            // blast may kill one meanwhile, hence isDead is checked when its turn comes.
            if (victim.Tag == PuzzleTags.Drop && victim.Get<PP_Drop>() is { isDead: false } drop)
            {
                Hit(drop, centre);
                yield return Wait.Seconds(SecondsPerDrop);
            }
            else if (victim.Tag == PuzzleTags.Bomb)
            {
                // The other bomb keeps its own gameOver, so a chain does not pass the loss on.
                victim.Get<PP_Bomb>()?.Explosion();
            }
        }

        if (gameOver)
        {
            StartLoss();
        }

        SetInPlay(false);
        Owner.Position = OutOfPlay;
    }

    private void ShowBlast()
    {
        PP_SoundController.Instance?.PlayExplosionSound();
        var effect = explosionEffect();
        effect.LocalPosition = Owner.Position;
        Scenes.Place(effect);
        effect.Destroy(EffectSeconds);
        bombSprite.Active = false;
    }

    private void Hit(PP_Drop drop, Vector2 centre)
    {
        Library.AddExplosionForceCustom(drop.rb, explosionPower, centre, explosionRadius, upForce, PushMode.Impulse);
        // After a harmless blast the drops stay alive and can still reach the goal.
        if (gameOver)
        {
            drop.SetDead();
        }
    }

    private void StartLoss()
    {
        if (PP_Controller.Instance is { } controller)
        {
            // With a controller the countdown ends the level; otherwise this bomb waits out
            // gameOverDelay itself.
            controller.ResetTimer(true);
        }
        else
        {
            Run(GameOver());
        }
    }

    private IEnumerator<Wait> GameOver()
    {
        yield return Wait.Seconds(gameOverDelay);
        PP_Controller.Instance?.GameOver(isWin: false);
    }

    private void SetInPlay(bool inPlay)
    {
        // Collider, body and isActive change together, so a spent bomb neither touches anything
        // nor can be set off until ResetBomb.
        isActive = ownCollider.Enabled = ownRB.Simulated = inPlay;
        ownRB.Kind = inPlay ? BodyKind.Dynamic : BodyKind.Static;
    }
}
